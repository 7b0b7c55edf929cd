namespace Vantorin.Game;

internal static class SkillShopLayout
{
    public static Node Window()
    {
        var shop = new ShopSkillUIScript
        {
            Grid = new Carousel(Axis.Horizontal, Kit.ContentWidth - 12, 300, 172) { NeighbourScale = 0.5f }
                .Named("SkillList")
                .Holding(SkillWare.All.Select(Entry)),
            NameLabel = Kit.Text("", 36, Kit.ContentWidth),
            InfoLabel = Kit.Text("", 24, Kit.ContentWidth, 4),
            Improvement = new(),
            Checkout = new(Caption.ShopUpgrade, showsTier: true),
            MaxLevelObj = Mastered(),
        };

        return Kit.Window(new Frame(Caption.Skills) { Ribbon = Palette.Purple }, shop,
            Kit.Showcase(Palette.Purple, Kit.ContentWidth, 320, Kit.Arrowed(shop.Grid)),
            Kit.Column(10, shop.NameLabel, shop.InfoLabel),
            shop.Improvement,
            Kit.Stack(shop.Checkout.Calling(shop.SkillUpgrade), shop.MaxLevelObj));
    }

    private static Node Entry(SkillWare skill) => Kit.Group(skill.Code,
        Kit.Picture(skill.Emblem, 230, 230).At(0, 26).Bobbing(6),
        new Plate(Kit.Outlined(Palette.Panel, 30, 5), 170, 60).At(0, -114),
        Kit.Heading("", 40, 150).Named("Lv").At(0, -114));

    private static Plate Mastered() => Kit.Showcase(Palette.Gold, Kit.ContentWidth, 230,
        Kit.Row(24,
            Kit.Icon("Crown", 130).Swaying(),
            Kit.Column(14, Kit.Heading(Caption.Max, 68, 300), Kit.Text(Caption.SkillMastered, 26, 300))))
        .PopsIn(from: 0.8f);
}
