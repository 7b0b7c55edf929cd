namespace Vantorin.Game;

// The parts of the head-up display that have no component of their own.
public sealed partial class ObjMgrScript
{
    public Label MyLevelLabel { get; set; } = null!;
    public Sprite MyLevelSprite { get; set; } = null!;
    public Label BGNameLabel { get; set; } = null!;
    public Label PlayerBattleInfoLabel { get; set; } = null!;
    public Label WinningRateLabel { get; set; } = null!;

    /// <summary>The physical counter, which jumps at every gain.</summary>
    public Node PhysicalCounter { get; set; } = null!;

    public void ShowMyLevel() => MyLvIconScript.ShowTier(MyLevelLabel, MyLevelSprite);

    public void ShowBGPadName() => BGNameLabel.Text = LocalizeTextScript.GetBgName(Levels.Id(Player.PlayerLv));

    public void ShowBattleInfoLabel()
    {
        PlayerBattleInfoLabel.ShowAbridged($"{Player.WinCount:n0} {Caption.Win} / {Player.LoseCount:n0} {Caption.Lose}");
        WinningRateLabel.Text = $"{Caption.WinRatePrefix} {Player.WinRate:0.0}%";
    }
}
