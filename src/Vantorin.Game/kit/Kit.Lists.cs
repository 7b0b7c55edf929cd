namespace Vantorin.Game;

public static partial class Kit
{
    /// <summary>A carousel between two arrows that turn it, named "Previous" and "Next".</summary>
    public static Node Arrowed(Carousel carousel)
    {
        var reach = carousel.Width / 2 - SmallestTarget / 2 + 14;
        var previous = IconButton("Previous", "ArrowLeft", Palette.Gold, () => carousel.Turn(-1), SmallestTarget).At(-reach, 0);
        var next = IconButton("Next", "ArrowRight", Palette.Gold, () => carousel.Turn(1), SmallestTarget).At(reach, 0);
        return Stack(carousel, previous, next).With(new EveryFrame(_ =>
            (previous.Enabled, next.Enabled) = (carousel.Scroll > 0.5f, carousel.Scroll < carousel.LastStop - 0.5f)));
    }

    /// <summary>A vertical list with a thumb along its right edge that shows how much more there is.</summary>
    public static Node WithThumb(ScrollList list)
    {
        const float Length = 110;
        var thumb = new Plate(new(Palette.Muted, 5), 10, Length).At(list.Width / 2 + 12, 0);
        return Stack(list, thumb).With(new EveryFrame(_ =>
        {
            thumb.Active = list.LastStop > 0;
            thumb.Y = (list.Height - Length) * (0.5f - Math.Clamp(list.Scroll / Math.Max(list.LastStop, 0.01f), 0, 1));
        })
        { AlsoAtStart = true });
    }

    public static Slider Slider(string name, Swatch color, float width = ContentWidth - 60)
    {
        var bar = new Bar(color, width, 32);
        var thumb = new Plate(Raised(Palette.Paper, 28), 56, 56);
        return new Slider(width + thumb.Width, SmallestTarget, bar.Filling, thumb).Named(name).Holding(bar, thumb);
    }
}
