namespace Vantorin.Game;

public static partial class Kit
{
    public const float BetweenArrows = ContentWidth - 2 * (SmallestTarget + Gap);

    /// <summary>A carousel between two arrows that turn it, named "Previous" and "Next".</summary>
    public static Node Arrowed(Carousel carousel)
    {
        var reach = carousel.Width / 2 - SmallestTarget / 2 + 14;
        return Stack(carousel, Arrow(carousel, -1).At(-reach, 0), Arrow(carousel, 1).At(reach, 0));
    }

    /// <summary>The same arrows in a row of their own, where they cover no entry. Between them there is <see cref="BetweenArrows"/>.</summary>
    public static Node Arrows(Carousel carousel, Node between) => Row(Arrow(carousel, -1), between, Arrow(carousel, 1));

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

    private static Button Arrow(Carousel carousel, int step)
    {
        var (name, icon) = step < 0 ? ("Previous", "ArrowLeft") : ("Next", "ArrowRight");
        var arrow = IconButton(name, icon, Palette.Gold, () => carousel.Turn(step), SmallestTarget);
        return arrow.With(new EveryFrame(_ => arrow.Enabled = carousel.CanTurn(step)));
    }
}
