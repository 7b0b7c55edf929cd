namespace Vantorin.Game;

/// <summary>What the poster and the commercial share.</summary>
internal static class AdParts
{
    /// <summary>Covers the whole screen.</summary>
    public static Node Wall() => Kit.Picture("AdWall");

    /// <summary>A tip's text is two lines: the claim, set large, and the quip beneath it.</summary>
    public static Node Slogan(Tip tip, float width)
    {
        var lines = tip.Text.Text.Split(@"\n", 2);
        return Kit.Column(12, Kit.Text(lines[0], 38, width, 2).Hugged(), Kit.Note(lines[^1], 28, width)).Sized(width, 170);
    }

    public static Node Product(Tip tip, float size) =>
        Kit.Stack(Kit.Icon("AdBurst", size), Kit.Icon(tip.Product, size * 0.54f).Swaying(7, 1.2f));
}
