namespace Vantorin.Game;

/// <summary>Turns physical into honour points. The better the player's mouse, the more one point costs.</summary>
public sealed class PhysicalConvertUIScript : Component
{
    private const int TouchesPerPoint = 20;
    private const float InfoSeconds = 5;

    public required Slider Slider { get; init; }
    public required Label HonorLabel { get; init; }
    public required Label PhysicalLabel { get; init; }
    public required Label InfoLabel { get; init; }
    public required Node InfoObj { get; init; }

    /// <summary>The balance when the window opened.</summary>
    public long MyPhysical { get; private set; }

    /// <summary>The price of one honour point.</summary>
    public long DefaultPhysical { get; private set; }

    private static PlayerScript Player => PlayerScript.Singleton;

    // The product is in single precision, which can round a large balance upward.
    private long Points => Math.Min(long.CreateSaturating(Slider.Value * MyPhysical), Player.PhysicalCount) / DefaultPhysical;

    public void SetSliderValue() => (HonorLabel.Text, PhysicalLabel.Text) = ($"{Points:n0}", $"{Points * DefaultPhysical:n0}");

    public void PhysicalConvertToHonorPoint()
    {
        var points = Points;
        if (points <= 0)
        {
            UtilScript.ShowRedAlertUI(Caption.NoHonorToConvert);
            return;
        }
        Player.PhysicalCount -= points * DefaultPhysical;
        Player.AddHonorPoint(points);
        Bursts.Fountain("Honor").FireAt(HonorLabel);
        Node.Destroy();
        Player.SaveGameData1();
        UtilScript.ShowBlueAlertUI(Caption.HonorConverted);
        TeamBattleMgrScript.Singleton.ShowTopInfoLabel();
    }

    protected override void OnStart()
    {
        MyPhysical = Player.PhysicalCount;
        ShowInfoLabel();
        SetSliderValue();
        Run(HideInfo());
    }

    private void ShowInfoLabel()
    {
        DefaultPhysical = (long)Levels.Mouse(Player.MouseLv)._add_physical * TouchesPerPoint;
        InfoLabel.Text = $"{DefaultPhysical:n0} : 1";
    }

    private IEnumerable<Wait> HideInfo()
    {
        yield return Wait.Seconds(InfoSeconds);
        InfoObj.Active = false;
    }
}
