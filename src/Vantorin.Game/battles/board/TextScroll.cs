namespace Vantorin.Game;

/// <summary>A text of any length that scrolls line by line.</summary>
internal sealed class TextScroll : ScrollList
{
    private readonly Label label;

    public TextScroll(Label label, float width, float height)
        : base(Axis.Vertical, width, height, pitch: Label.HeightOf(2, label.FontSize) - Label.HeightOf(1, label.FontSize))
    {
        // Without a height the label hangs from the top of the one entry, as far down as it needs.
        this.label = label.Sized(width, 0).Aligned(Align.Start, Align.Start).At(0, label.FontSize / 2);
        Add(Kit.Group("Text", label));
    }

    public override float LastStop => Math.Max(0, MathF.Ceiling((label.TextSize.Y - Height) / Pitch));
}
