/*
 * Shows fever and the advertisement buff without keeping any time itself: callers hand in the
 * seconds, and the touch count is read from the player. ShowFever switches the whole look at once,
 * while OnFrame runs CheckTouchSkill to refresh the counter. ShowAdsPhysicalBonus runs once from
 * OnStart. BuffLayout must have assigned the widgets before any of this is called.
 */
namespace Vantorin.Game;

// What fever and the advertisement buff look like. The player counts their time.
public sealed partial class ObjMgrScript
{
    private const float FeverGrowth = 1.5f;
    private const int BuffOfferOneIn = 4;

    /// <summary>Counts the touches to the next fever.</summary>
    public Node TouchSkillObj { get; set; } = null!;

    public Label TouchSkillLabel { get; set; } = null!;
    public Surface TouchSkillFlame { get; set; } = null!;
    public Node FeverUI { get; set; } = null!;
    public Bar FeverSlider { get; set; } = null!;

    /// <summary>The fire behind the boy.</summary>
    public Node FeverRoom { get; set; } = null!;

    public Node FeverDesk { get; set; } = null!;

    /// <summary>Active while the advertisement buff runs.</summary>
    public Node AdsPhysicalIcon { get; set; } = null!;

    public Label AdsPhysicalCountLabel { get; set; } = null!;

    /// <summary>
    /// Gathered on each call, because the layouts assign these nodes only after this object is
    /// made.
    /// </summary>
    private Node[] FeverSizeUpObj => [PlusPhysicalLabelUI, MouseAni.Glints, MouseAni.CriticalBurst];

    public void ShowFever(bool running)
    {
        FeverUI.Active = FeverRoom.Active = FeverDesk.Active = running;
        BGNameLabel.Active = !running;
        TouchSkillObj.Active = !running && Player.SkillLv[Skill.Fever] >= 1;
        foreach (var node in FeverSizeUpObj)
            node.Scaled(running ? FeverGrowth : 1);
        if (running)
            ShakeCamera.Main?.DoShake();
    }

    public void ShowFeverTime(float elapsed, float length)
    {
        // The bar fills while the label counts down: 2 of 8 seconds give a fill of 0.25 and
        // "6.0s". The length must be above 0.
        FeverSlider.Fill = elapsed / length;
        FeverSlider.Label.Write($"{length - elapsed:0.0}s");
    }

    public void ShowAdsPhysicalCount(int secondsLeft)
    {
        AdsPhysicalIcon.Active = true;
        AdsPhysicalCountLabel.Write($"{secondsLeft}");
    }

    public void HideAdsPhysicalIcon() => AdsPhysicalIcon.Active = false;

    private void CheckTouchSkill()
    {
        if (Player.SkillLv[Skill.Fever] < 1)
            return;
        // This can only turn the tile on. Hiding it as fever begins is left to ShowFever.
        TouchSkillObj.Active |= !Player.FeverTime;
        TouchSkillLabel.Write($"{Player.TouchSkillCount}");
        // The flame is full when no touches are left. The cast keeps the division from being cut
        // to whole numbers.
        TouchSkillFlame.Fill = 1 - (float)Player.TouchSkillCount / PlayerScript.TouchesToFever;
    }

    /// <summary>Every lost battle gets one draw for the offer.</summary>
    private void ShowAdsPhysicalBonus()
    {
        if (!Player.BattleLose)
            return;
        // Cleared before the draw, so that a draw without luck uses up the lost battle too.
        Player.BattleLose = false;
        if (!UtilScript.GetProbability(BuffOfferOneIn))
            return;
        UtilScript.PlaySound("OpenUI");
        Open("UI/Buff_A_UI");
    }
}
