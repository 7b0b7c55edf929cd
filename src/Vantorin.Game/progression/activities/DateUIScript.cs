/*
 * Takes a date from the choice of a girlfriend to its prize. OnCreate refuses and closes the
 * window, or fills in the buttons; SelectGirl then starts the outing, whose routine fills the bar
 * and ends in CompleteUI. That shows the prize view and picks a marble or stress relief, and Done
 * closes the window. The widgets come from DateLayout, which also names the buttons as this code
 * expects.
 */
namespace Vantorin.Game;

/// <summary>An outing with a girlfriend, which ends in a marble or in less stress.</summary>
public sealed class DateUIScript : Component
{
    /// <summary>
    /// Shares of the bar, so an outing lasts 1 / 0.18, or about 5.6 seconds.
    /// </summary>
    private const float BarPerSecond = 0.18f;
    /// <summary>
    /// The second draw is made only after the first gives a marble: half of the dates end in less
    /// stress, a third in a drawn marble and a sixth in the defence marble.
    /// </summary>
    private const int MarbleOneIn = 2, DefenceOneIn = 3;

    /// <summary>One for each girlfriend, named by her number and holding a sprite "Icon" and a label "Name".</summary>
    public required Node[] GirlIcons { get; init; }

    public required Node SelectUI { get; init; }
    public required Node DateUI { get; init; }
    public required Node GoodUI { get; init; }
    public required Sprite GirlIcon { get; init; }
    public required Label GirlTalkLabel { get; init; }
    public required Bar Bar { get; init; }

    /// <summary>Shows the marble that was won.</summary>
    public required Node GetItemSprite { get; init; }

    public required Node StressDownObj { get; init; }

    private int SelectGirlCode { get; set; }

    private static PlayerScript Player => PlayerScript.Singleton;

    public void SelectGirl(Node sender)
    {
        // Throws unless the button's name is a whole number; DateLayout names them "1", "2" and so
        // on.
        SelectGirlCode = int.Parse(sender.Name);
        DateStart();
    }

    public void Done() => Node.Destroy();

    protected override void OnCreate()
    {
        // Checked before the wait, so a player without a girlfriend is told the reason that
        // matters.
        if (Player.GirlLv == 0)
            Refuse(Caption.NoGirlfriend);
        else if (Cooldown.Date.MinutesLeft is { } minutes)
            Refuse(Caption.DateCooldown.With($"{minutes}"));
        else
            HaveGirl();
    }

    private void Refuse(string reason)
    {
        UtilScript.ShowRedAlertUI(reason);
        Node.Destroy();
    }

    private void HaveGirl()
    {
        foreach (var (index, icon) in GirlIcons.Index())
        {
            // Index starts at 0 and girlfriends at 1: at level 3, indexes 0 to 2 stay active,
            // which are girls 1 to 3.
            icon.Active = index < Player.GirlLv;
            ((Sprite)icon.Find("Icon")!).Picture = Kit.Numbered("Girl_", index + 1);
            ((Label)icon.Find("Name")!).Text = LocalizeTextScript.GetGirlName(Levels.Id(index + 1));
        }
    }

    private void DateStart()
    {
        UtilScript.AddDailyQuestValue("DATE_COUNT", 1);
        (DateUI.Active, SelectUI.Active) = (true, false);
        // The wait starts with the choice, so closing the window before choosing costs no turn.
        Cooldown.Date.Start();
        GirlIcon.Picture = Kit.Numbered("Girl_", SelectGirlCode);
        GirlTalkLabel.Text = LocalizeTextScript.GetGirlDate(Levels.Id(SelectGirlCode));
        Run(PlayBarAni());
    }

    private IEnumerable<Wait> PlayBarAni()
    {
        for (var share = 0f; share < 1;)
        {
            // At 60 frames a second this adds 0.003, so the bar is full after 334 frames, at about
            // 1.002; the last fill can pass 1 a little.
            share += BarPerSecond * FrameTime;
            Bar.Fill = share;
            yield return Wait.Frame;
        }
        CompleteUI();
    }

    private void CompleteUI()
    {
        GoodUI.Active = true;
        ObjMgrScript.Singleton.ResetButtonAlarm();
        Player.TotalDateCount = Saturating.Add(Player.TotalDateCount, 1);
        Player.Talk(Caption.TalkGreatDate);
        UtilScript.PlaySound("Done");
        if (UtilScript.GetProbability(MarbleOneIn))
            GetRandomItem();
        else
            GetStressDown();
    }

    private void GetRandomItem()
    {
        // Drawn even when the defence marble takes its place, which keeps the order of draws.
        var drawn = Marble.Draw();
        (UtilScript.GetProbability(DefenceOneIn) ? Marble.Defence : drawn).Give().ShowOn(GetItemSprite);
    }

    /// <summary>
    /// The prize view starts with the marble showing and this picture hidden, so only this branch
    /// has to swap them.
    /// </summary>
    private void GetStressDown()
    {
        (GetItemSprite.Active, StressDownObj.Active) = (false, true);
        // With a maximum of 1000, this takes off 300 to 500, down to zero at the lowest.
        Activities.RelieveStress(0.3f, 0.5f);
    }
}
