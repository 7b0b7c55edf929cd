namespace Vantorin.Game;

/// <summary>The intro comic as a page of two panels: each new one is dealt onto the older of the two.</summary>
internal static class CartoonLayout
{
    private const float PictureWidth = 576, PictureHeight = 432;
    private static readonly Color Read = Color.Hex(0x8F84AD);

    public static Node Comic()
    {
        Caption[] story =
            [Caption.Comic1, Caption.Comic2, Caption.Comic3, Caption.Comic4, Caption.Comic5, Caption.Comic6, Caption.Comic7, Caption.Comic8];
        var comic = new CartoonUIScript { CutList = [.. story.Select(Panel)], InfoObj = Hint() };

        // Wider than the screen, for when the camera shakes.
        var page = new Button("NextCut", Space.Width + 200, Space.Height + 200, comic.NextCut) { ShowsFeedback = false };
        return Kit.Group("CartoonUI",
            page.Holding(new Flat(Palette.Purple.Shade, page.Width, page.Height), Kit.Icon("Rays", 1600).Faded(0.22f).Spinning(0.01f)),
            FaceDown(),
            Kit.Group("Panels", comic.CutList),
            Kit.Row(10, comic.CutList.Select(ProgressDot)).At(-190, 592),
            Kit.Button(Caption.Skip, "FastForward", Palette.Slate, comic.Skip, 220, Kit.SmallestTarget).At(236, 594),
            comic.InfoObj).With(comic).FadesIn().Hidden();
    }

    private static Node Panel(Caption line, int index)
    {
        var side = index % 2 == 0 ? -1 : 1;
        var words = Kit.Text(line, 27, PictureWidth, 2);
        var picture = new Plate(new(Palette.Ink, 6), PictureWidth + 10, PictureHeight + 10)
            .Holding(Kit.Picture(Kit.Numbered("Comic_", index + 1), PictureWidth, PictureHeight));
        var content = Kit.Column(6, picture, words);

        return new Plate(Kit.Outlined(Palette.Cream, 20) with { Shadow = 12 }, content.Width + 32, content.Height + 32)
            .Holding(content)
            .At(Slot(side))
            .Turned(-side * (0.8f + index % 3 * 0.6f))
            .SlidesIn(side * Space.Width, 0, 0.35f)
            .With(new PoseTween(0.35f, DimThePanelBefore) { PlaysOnShow = true })
            .Hidden();
    }

    /// <summary>
    /// The next panel, dealt face down into the lower slot until the second one lands there. It is a little smaller than a panel,
    /// so that it never peeks out from under one that is turned a little more.
    /// </summary>
    private static Plate FaceDown() => new Plate(Kit.Outlined(Palette.Cream, 20) with { Shadow = 8 }, 600, 525)
        .Holding(
            Kit.Picture("Comic_Back"),
            Kit.Icon("Sparkle", 44).At(236, 196).Twinkling(1.3f),
            Kit.Icon("Sparkle", 30).At(-240, -190).Twinkling(0.9f))
        .At(Slot(side: 1))
        .Turned(-1.4f);

    /// <summary>-1 is the upper slot, a little to the left; 1 the lower, a little to the right.</summary>
    private static Vector2 Slot(int side) => new(side * 24, -8 - side * 276);

    private static void DimThePanelBefore(Node panel, float t)
    {
        if (panel.SiblingIndex > 0)
            panel.Parent!.Children[panel.SiblingIndex - 1].Tint = Color.Mix(Color.White, Read, t);
    }

    private static Node ProgressDot(Node panel)
    {
        var lit = new Plate(Kit.Outlined(Palette.Gold.Face, 13, 4), 26, 26).PopsIn().Hidden();
        return new Plate(Kit.Outlined(Palette.Panel, 13, 4), 26, 26).Holding(lit).With(new EveryFrame(_ => lit.Active = panel.Active));
    }

    private static Node Hint() =>
        Kit.Row(8, Kit.Heading(Caption.ComicNext, 30), Kit.Icon("ArrowRight", 40).Pulsing(0.25f, 0.7f)).Named("Hint").At(0, -606).PopsIn();
}
