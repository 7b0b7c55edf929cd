/*
 * Shows two star ratings for a mouse, speed and grip. The constructor builds both rows once, and
 * ShowStat then only recolours their stars from the level table, so it can be called again for
 * another mouse.
 */
namespace Vantorin.Game;

/// <summary>A mouse's two rows of stars, side by side.</summary>
public sealed class MouseRatings : Node
{
    private const float StarSize = 34;
    private static readonly Color Unlit = Color.Black.Faded(0.16f);

    public MouseRatings() : base(nameof(MouseRatings)) =>
        Size = Add(Kit.Row(12, Rating(Caption.MouseSpeed, Stat_1), Rating(Caption.MouseGrip, Stat_2))).Size;

    public Node Stat_1 { get; } = Kit.Stars(size: StarSize);
    public Node Stat_2 { get; } = Kit.Stars(size: StarSize);

    public void ShowStat(int mouse)
    {
        ShowStatStar(Levels.Mouse(mouse)._stat_1, Stat_1);
        ShowStatStar(Levels.Mouse(mouse)._stat_2, Stat_2);
    }

    private static void ShowStatStar(int count, Node row)
    {
        // Sibling indexes start at 0, so a count of 3 lights stars 0, 1 and 2 and dims the rest.
        foreach (var star in row.Children)
            star.Tint = star.SiblingIndex < count ? Color.White : Unlit;
    }

    private static Node Rating(Caption caption, Node stars) => Kit.Row(8, Kit.Text(caption, 23, 94).Aligned(Align.End), stars);
}
