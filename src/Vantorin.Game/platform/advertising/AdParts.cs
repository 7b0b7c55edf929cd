namespace Vantorin.Game;

/// <summary>What the poster and the commercial share.</summary>
internal static class AdParts
{
    /// <summary>Covers the whole screen.</summary>
    public static Node Wall() => Kit.Picture("AdWall");

    public static Node Product(Tip tip, float size) => Kit.Stack(Kit.Icon("AdBurst", size), Kit.Icon(tip.Product, size * 0.54f).Swaying(7, 1.2f));
}
