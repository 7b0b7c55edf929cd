/*
 * Each socket stacks a lit icon on a dark, faded one, so Show only has to switch the lit icons and
 * the row keeps its width.
 */
namespace Vantorin.Game;

/// <summary>A duellist's action points: five sockets, lit from the left.</summary>
public sealed class PointPips : Node
{
    private readonly Node[] pips;

    public PointPips(float size) : base(nameof(PointPips))
    {
        pips = [.. Enumerable.Range(0, DuelTactics.MostPoints).Select(_ => Kit.Icon("Duel_Point", size).PopsIn().Hidden())];
        Size = Add(Kit.Row(2, pips.Select(pip => Kit.Stack(Kit.Icon("Duel_Point", size).Tinted(Palette.Ink).Faded(0.7f), pip)))).Size;
    }

    public void Show(int points)
    {
        // 3 points light indexes 0 to 2; 0 lights none.
        for (var i = 0; i < pips.Length; i++)
            pips[i].Active = i < points;
    }
}
