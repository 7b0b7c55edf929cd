namespace Vantorin.Game;

/// <summary>A hint about the game, sold like a product: its picture, and somebody's face before and after trying it.</summary>
public sealed record Tip(Caption Text, string Product, string Before, string After, Swatch Color)
{
    public static IReadOnlyList<Tip> All { get; } =
    [
        new(Caption.TipMouse, "MouseIcon", "Boy_Sad", "Boy_Happy", Palette.Blue),
        new(Caption.TipRelax, "Bed", "Boy_Tired", "Boy_Asleep", Palette.Purple),
        new(Caption.TipAutoTouch, "AutoTouch", "Mother_Cross", "Mother", Palette.Green),
        new(Caption.TipFever, "Flame", "Boy_Asleep", "Boy_Fever", Palette.Red),
        new(Caption.TipAllowance, "Wallet", "Boy_Sad", "Boy_Happy", Palette.Green),
        new(Caption.TipDefence, "Shield", "Boy_Shocked", "Boy_Blink", Palette.Sky),
        new(Caption.TipDaily, "Calendar", "Boy_Asleep", "Boy", Palette.Gold),
        new(Caption.TipBank, "Bank", "Boy_Shocked", "Boy_Happy", Palette.Sky),
        new(Caption.TipPad, "PadIcon", "Mother_Cross", "Mother", Palette.Purple),
        new(Caption.TipDate, "IceCream", "Boy_Tired", "Boy_Happy", Palette.Pink),
    ];
}

/// <summary>Deals the tips in turn, so that none comes again before all the others have.</summary>
internal sealed class TipDeck
{
    private int? last;

    public Tip Next()
    {
        last = (last + 1) % Tip.All.Count ?? Stage.Current.Whim.Int(0, Tip.All.Count);
        return Tip.All[last.Value];
    }
}
