/*
 * Builds the skill shop's window around one ShopSkillUIScript. The script's labels, list and
 * checkout are created with it, then the same objects are placed in the window, so what the script
 * writes appears there. The checkout button calls SkillUpgrade.
 */
namespace Vantorin.Game;

internal static class SkillShopLayout
{
    public static Node Window()
    {
        var shop = new ShopSkillUIScript
        {
            Grid = new Carousel(Axis.Horizontal, Kit.ContentWidth - 12, 300, 200) { NeighbourScale = 0.6f, Loops = true }
                .Named("SkillList")
                .Holding(SkillWare.All.Select(Entry)),
            NameLabel = Kit.Text("", 36, Kit.BetweenArrows),
            InfoLabel = Kit.Text("", 24, Kit.ContentWidth, 4),
            Improvement = new(),
            Checkout = new(Caption.ShopUpgrade, showsTier: true),
            MaxLevelObj = Mastered(),
        };

        // The checkout and the mastered panel share one place in the stack. ShowCost keeps just
        // one of them active, depending on whether the skill is at its cap.
        return Kit.Window(new Frame(Caption.Skills) { Ribbon = Palette.Purple }, shop,
            Kit.Showcase(Palette.Purple, Kit.ContentWidth, 310, shop.Grid),
            Kit.Column(4, Kit.Arrows(shop.Grid, shop.NameLabel), shop.InfoLabel),
            shop.Improvement,
            Kit.Stack(shop.Checkout.Calling(shop.SkillUpgrade), shop.MaxLevelObj));
    }

    /// <summary>
    /// The label must stay a direct find by the name "Lv", since ShowSkillInfo looks it up and
    /// casts it to Label.
    /// </summary>
    private static Node Entry(SkillWare skill) => Kit.Group(skill.Code,
        Kit.Picture(skill.Emblem, 230, 230).At(0, 26).Bobbing(6),
        new Plate(Kit.Outlined(Palette.Panel, 30, 5), 170, 60).At(0, -114),
        Kit.Heading("", 40, 150).Named("Lv").At(0, -114));

    private static Plate Mastered() => Kit.Showcase(Palette.Gold, Kit.ContentWidth, 250,
        Kit.Row(24,
            Kit.Icon("Crown", 130).Swaying(),
            Kit.Column(14, Kit.Heading(Caption.Max, 68, 300), Kit.Text(Caption.SkillMastered, 26, 300))))
        .PopsIn(from: 0.8f);
}
