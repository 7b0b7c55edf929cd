namespace Vantorin.Game;

/// <summary>How much of a line of levels or of a collection the player has. It turns gold when that is all of it.</summary>
public static class Tally
{
    public static Bar Build(float width = Kit.ContentWidth, float height = 42) => new(Palette.Purple, width, height);

    /// <summary>Fills the bar with the share owned and writes the count as the shops do: 4 / 17.</summary>
    public static void ShowTally(this Bar bar, int owned, int all)
    {
        bar.ShowShare(owned, all);
        bar.Label.Write($"{owned} / {all}");
    }

    /// <summary>Fills the bar with the share owned, and leaves its count to be written in the caller's own form.</summary>
    public static void ShowShare(this Bar bar, int owned, int all)
    {
        bar.Fill = (float)owned / all;
        bar.Color = owned < all ? Palette.Purple.Face : Palette.Gold.Face;
    }
}
