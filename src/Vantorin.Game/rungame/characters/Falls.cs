namespace Vantorin.Game;

/// <summary>The two ways in which a beaten figure goes down, from where it stands.</summary>
internal static class Falls
{
    /// <summary>Tumbles over backwards and lies there, seeing stars.</summary>
    public static Tween OnItsBack(Node figure)
    {
        var from = figure.Position;
        var rest = new Vector2(from.X - 70, 44);
        return new PoseTween(0.55f, (_, t) => figure.At(Vector2.Lerp(from, rest, t) + new Vector2(0, 170 * Ease.Arc(t))).Turned(440 * t))
        {
            Finished = () => figure.Parent!.Add(Kit.Picture("Run_Dizzy").At(rest + new Vector2(-70, 96)).Swaying(14, 0.6f)),
        };
    }

    /// <summary>Spins away into the air and is gone.</summary>
    public static Tween OutOfSight(Node figure)
    {
        var from = figure.Position;
        return new PoseTween(0.6f, (_, t) =>
            figure.At(from + new Vector2(260 * t, 300 * Ease.Arc(0.7f * t))).Turned(-400 * t).Faded(1 - Ease.In(t)))
        {
            Finished = figure.Destroy,
        };
    }
}
