namespace Vantorin.Game;

internal static class SkillShopLayout
{
    public static Node Window()
    {
        var shop = new ShopSkillUIScript
        {
            Grid = new Carousel(Axis.Horizontal, Kit.ContentWidth - 12, 300, 172) { NeighbourScale = 0.44f }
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
            Kit.Column(4, shop.NameLabel, shop.InfoLabel),
            shop.Improvement,
            Kit.Stack(shop.Checkout.Calling(shop.SkillUpgrade), shop.MaxLevelObj));
    }

    private static Node Entry(SkillWare skill) => Kit.Group(skill.Code,
        Kit.Picture(skill.Emblem, 240, 240).At(0, 16).Bobbing(6),
        new Plate(Kit.Outlined(Palette.Panel, 24, 5), 136, 48).At(0, -120),
        Kit.Heading("", 28, 120).Named("Lv").At(0, -120));

    private static Plate Mastered() => Kit.Showcase(Palette.Gold, Kit.ContentWidth, 230,
        Kit.Row(24,
            Kit.Icon("Crown", 130).Swaying(),
            Kit.Column(0, Kit.Heading(Caption.Max, 72, 300), Kit.Text(Caption.SkillMastered, 26, 300))))
        .PopsIn(from: 0.8f);
}
