/*
 * Builds the banner strip and keeps its tips rolling. Build lays out the strip and a clipped slot,
 * and attaches the component that owns the slot's content. Once started, Rotate puts in a first
 * line, then swaps it for the next tip after each wait. The deck comes from the caller, so a
 * banner built again with the same deck carries on where the last one stopped.
 */
namespace Vantorin.Game;

/// <summary>The strip along the bottom of the screen. It takes no clicks, and stands still between one tip and the next.</summary>
internal sealed class TipBanner(TipDeck tips, Node slot) : Component
{
    private const float StripHeight = 100, PlateWidth = 640, PlateHeight = 88, Rim = 5;
    private const float SecondsPerTip = 15;

    public static Node Build(TipDeck tips)
    {
        // The slot is the plate without its rim, 630 by 78, and clips, so a rolling line vanishes
        // at the rim instead of crossing it.
        var slot = new Node { Size = new(PlateWidth - 2 * Rim, PlateHeight - 2 * Rim), Clips = true };
        return Kit.Group("AdBanner",
                new Flat(Palette.Panel, Space.Width, StripHeight),
                new Plate(Kit.Outlined(Palette.Cream, 20, Rim), PlateWidth, PlateHeight).Holding(slot))
            .At(0, (StripHeight - Space.Height) / 2)
            .With(new TipBanner(tips, slot));
    }

    protected override void OnStart() => Run(Rotate());

    private IEnumerable<Wait> Rotate()
    {
        const float RollSeconds = 0.4f;
        var shown = slot.Add(Line(tips.Next()));
        while (true)
        {
            yield return Wait.Seconds(SecondsPerTip);
            // Finished binds to the line held now, so reassigning shown below does not make it
            // destroy the new one. The travel of 88 exceeds the slot's height of 78, which carries
            // the old line out of sight first.
            shown.Attach(new MoveTween(Vector2.Zero, new(0, PlateHeight), RollSeconds) { Curve = Ease.Out, Finished = shown.Destroy }).Play();
            shown = slot.Add(Line(tips.Next()).SlidesIn(0, -PlateHeight, RollSeconds));
        }
    }

    private static Node Line(Tip tip) => Kit.Row(12,
        new Plate(new(tip.Color.Light, 14), 76, 68).Holding(Kit.Icon(tip.Product, 58)),
        Kit.Text(tip.Text, 24, 530, 2));
}
