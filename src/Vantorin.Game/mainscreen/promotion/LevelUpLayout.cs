/*
 * Builds the promotion window and hands its nodes to a LevelUIScript on the way: assignments
 * inside the expressions fill the component's properties, and its OnStart and button handlers work
 * on those nodes later. Both halves are made at once and lie stacked, the marble's hidden until
 * the claim swaps them.
 */
namespace Vantorin.Game;

internal static class LevelUpLayout
{
    // It has no close button, since leaving would forfeit the reward.
    public static Node Window()
    {
        var window = new LevelUIScript();
        return Kit.Window(new Frame(Caption.LevelUpTitle) { Ribbon = Palette.Gold, HasClose = false }, window,
            Kit.Stack(window.LvUpUI = Tier(window), window.GetItemUI = Marble(window).Hidden()));
    }

    private static Node Tier(LevelUIScript window)
    {
        // Set before the panel below, which takes the first two notices from it. The order follows
        // the indexes in LevelUIScript.ShowLevelInfo: 0 for "S", 1 for "M/S", 2 for the rest.
        window.LevelInfoObj = [Notice(Caption.UnlockedSkills), Notice(Caption.UnlockedMiceAndSkills), Notice(Caption.UnlockedEverything)];
        window.LevelInfoUI = Kit.TouchArea("Unlocks", Kit.ContentWidth, Kit.SmallestTarget, window.HideInfo).Holding(
            Kit.Inset(Kit.ContentWidth, 64, window.LevelInfoObj[..2]));

        // The third notice is stacked beside the panel, not inside it, so it stays in view when
        // HideInfo puts the panel away.
        return Kit.Column(
            Kit.Showcase(Palette.Purple, Kit.ContentWidth, 400,
                Kit.Picture(BoyScript.Happy, 150, 169).At(-204, -109),
                Kit.Picture("Mother", 150, 169).At(204, -109),
                window.IconSprite = Kit.Icon("", 272).At(0, 38).PopsIn(0.2f).Bobbing(),
                Bursts.Confetti().At(0, 40).OnShow(),
                window.TitleLabel = Kit.Heading("", 48, 270).At(0, -146)),
            Kit.Stack(window.LevelInfoUI, window.LevelInfoObj[2]),
            Kit.Price("Coin", window.GetCoinLabel = Kit.Amount(360, 52)),
            Kit.Button(Caption.Claim, "Gift", Palette.Green, window.TouchGetItem, 380, 100));
    }

    // Its button comes late, so that a double click on the claim does not close the window unseen.
    private static Node Marble(LevelUIScript window) => Kit.Column(
        Kit.Showcase(Palette.Sky, Kit.ContentWidth, 470,
            Kit.Picture(BoyScript.Happy, 150, 169).At(-204, -144),
            Kit.Picture("Mother", 150, 169).At(204, -144),
            window.ItemSprite = Kit.Icon("", 290).At(0, -20).PopsIn().Bobbing(),
            Kit.Chip(Palette.Purple, Kit.Heading(Caption.LevelUpMarble, 34)).At(0, 182),
            Bursts.Fountain("Coin").OnShow(),
            Bursts.Sparkles().OnShow()),
        Kit.Inset(Kit.ContentWidth, 90, window.ItemNameLabel = Kit.Text("", 38, Kit.ContentWidth - 40)),
        Kit.Button(Caption.Confirm, Palette.Green, () => window.Node.Close(), 380, 100).PopsIn(0.35f));

    /// <summary>
    /// Starts hidden; ShowLevelInfo turns on just one of the three.
    /// </summary>
    private static Label Notice(Caption caption) => Kit.Text(caption, 27, Kit.ContentWidth - 40).Hidden();
}
