/*
 * Layers a backing plate, a filling and a label, and passes Fill and Color straight to the
 * filling, which holds their state.
 */
namespace Vantorin.Game;

/// <summary>A progress bar, with a label across it that starts out empty.</summary>
public sealed class Bar : Node
{
    private const float Rim = 5;

    public Bar(Swatch color, float width, float height = 36) : base(nameof(Bar))
    {
        Size = new(width, height);
        Add(new Plate(Kit.Outlined(Palette.Panel, height / 2, Rim), width, height));
        // The rim is taken off on both sides, so a 200 by 36 bar gets a 190 by 26 filling.
        Filling = Add(new Plate(new(color.Face, height / 2) { Gloss = 0.5f }, width - 2 * Rim, height - 2 * Rim));
        Label = Add(Kit.Heading("", Math.Max(Label.SmallestType + 1, height * 0.55f), width - height / 2));
    }

    public Plate Filling { get; }
    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Fill { get => Filling.Fill; set => Filling.Fill = value; }

    public Color Color
    {
        get => Filling.Style.Face;
        set
        {
            // Setting the same colour again builds no new style.
            if (value != Color)
                Filling.Style = Filling.Style with { Face = value };
        }
    }
}
