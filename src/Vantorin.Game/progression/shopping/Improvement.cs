/*
 * Builds the strip that compares an item's present value with the value after buying. The
 * constructor takes its size from the finished row, while both values start empty. Shops then call
 * Show for the values, and Describe too where one strip serves several items, as in the skill
 * shop.
 */
namespace Vantorin.Game;

/// <summary>What a purchase changes: the value now, an arrow, and the value after.</summary>
public sealed class Improvement : Node
{
    private const float ValueWidth = 220;

    private readonly Sprite icon;
    private readonly Label subject = Kit.Note("", 21, Kit.ContentWidth - 120);

    public Improvement(string picture = "", string caption = "") : base(nameof(Improvement))
    {
        icon = Kit.Icon(picture, 60);
        subject.Text = caption;
        // A quarter turn lays the upward arrow along the row, between the two values.
        var arrow = Kit.Icon("ArrowUp", 36).Turned(-90).Pulsing(0.18f);
        Size = Add(Kit.Inset(Kit.ContentWidth, 92, Kit.Row(4, icon, Kit.Column(2, subject, Kit.Row(6, Now, arrow, Next))))).Size;
    }

    public Label Now { get; } = Kit.Note("", 30, ValueWidth);
    public Label Next { get; } = Kit.Text("", 36, ValueWidth).Colored(Palette.Green.Shade);

    public void Describe(string picture, string caption) => (icon.Picture, subject.Text) = (picture, caption);

    public void Show(string now, string next) => (Now.Text, Next.Text) = (now, next);
}
