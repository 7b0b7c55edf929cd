/*
 * Offers the mouse one level above the player's and reveals it once bought. OnCreate either
 * previews that level or closes the shop as sold out. GetNewMouse sells, fills the reveal from
 * what the preview left behind, swaps it for the frame and starts a short wait. The frame does not
 * come back, so one window sells at most one mouse.
 */
namespace Vantorin.Game;

/// <summary>Sells the next mouse, which stays a silhouette without a name until it is bought.</summary>
public sealed class NewMouseUIScript : ShopScript
{
    private const float RevealSeconds = 2;

    public required Sprite MouseSprite { get; init; }
    public required Label MouseLv { get; init; }
    public required Label NameLabel { get; init; }
    public required Label InfoLabel { get; init; }
    public required MouseRatings Ratings { get; init; }
    public required Improvement Improvement { get; init; }

    /// <summary>The reveal. It takes the place of the shop until the window is closed.</summary>
    public Node GetMouseUI { get; set; } = new();

    public required Sprite GetMouseSilhouette { get; init; }
    public required Sprite GetMouseSprite { get; init; }
    public required Label GetMouseName { get; init; }
    public required Node GetMouseUILockButton { get; init; }
    public required Node GetMouseUIDestroyInfoObj { get; init; }

    public void GetNewMouse()
    {
        // The increment runs first, so owning and selecting move together: from level 4 both
        // become 5. Without a sale nothing is revealed.
        if (!Sell(() => Player.SelectMouseLv = ++Player.MouseLv))
            return;

        // The preview still shows the mouse just bought, so its picture can be copied. Calling
        // Preview again before this would reveal the wrong one.
        GetMouseSprite.Picture = GetMouseSilhouette.Picture = MouseSprite.Picture;
        // Reads the level after the sale has raised it, so this is the new mouse's name.
        GetMouseName.Text = LocalizeTextScript.GetMouseName(Levels.Id(Player.MouseLv));
        (Node.Find("Frame")!.Active, GetMouseUI.Active) = (false, true);
        ObjMgrScript.Singleton.ChangeMouseSprite();
        Player.Talk(Caption.TalkNewMouse);
        Run(OnGetMouseUIDestroyButton());
    }

    protected override void OnCreate()
    {
        // At the top level there is no next mouse to preview, so the tables are not asked for one.
        if (Player.MouseLv < Player.MaxMouseLv)
            Preview(Player.MouseLv + 1);
        else
            CloseSoldOut(Caption.MouseMaxLevel);
    }

    protected override void RefuseTier()
    {
        UtilScript.PlaySound("Err");
        UtilScript.ShowRedAlertUI(Caption.TierTooLow);
    }

    /// <summary>
    /// Expects the level right above the player's own. That is at most MaxMouseLv, which OnCreate
    /// has checked.
    /// </summary>
    private void Preview(int next)
    {
        var mouse = Levels.Mouse(next);
        PutOnSale(new(Currency.Coins, mouse.Cost, mouse._need_lv));
        ShowMouseSprite(next);
        Ratings.ShowStat(next);
        ShowName(next);
        ShowInfoLabel(next);
    }

    private void ShowMouseSprite(int next) => (MouseSprite.Picture, MouseLv.Text) = (Kit.Numbered("Mouse_", next), $"Lv.{next}");

    // As long as the row's id, so that not even the length of the name is given away.
    private void ShowName(int next) => NameLabel.Text = new('?', Levels.Id(next).Length);

    private void ShowInfoLabel(int next)
    {
        InfoLabel.Text = LocalizeTextScript.GetMouseInfo(Levels.Id(next));
        // Compares the mouse owned with the one on offer: for next = 5, the gain of level 4 beside
        // that of level 5.
        Improvement.Show($"{Levels.Mouse(next - 1)._add_physical:n0}", $"{Levels.Mouse(next)._add_physical:n0}");
    }

    /// <summary>
    /// The shield is up for RevealSeconds, so hasty clicks do not close the reveal unseen. Only
    /// when it goes does the hint to click appear.
    /// </summary>
    private IEnumerable<Wait> OnGetMouseUIDestroyButton()
    {
        GetMouseUILockButton.Active = true;
        yield return Wait.Seconds(RevealSeconds);
        (GetMouseUILockButton.Active, GetMouseUIDestroyInfoObj.Active) = (false, true);
    }
}
