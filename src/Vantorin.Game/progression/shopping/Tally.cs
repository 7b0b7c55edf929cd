namespace Vantorin.Game;

/// <summary>How much of a line of levels or of a collection the player has. It turns gold when that is all of it.</summary>
public static class Tally
{
    public static Bar Build(float width = Kit.ContentWidth, float height = 42) => new(Palette.Purple, width, height);

    public static void ShowTally(this Bar bar, int owned, int all)
    {
        bar.Fill = (float)owned / all;
        bar.Color = owned < all ? Palette.Purple.Face : Palette.Gold.Face;
        bar.Label.Write($"{owned} / {all}");
    }
}
