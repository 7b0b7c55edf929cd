namespace Vantorin.Game;

/// <summary>A number that leaps away from a blow and fades.</summary>
internal sealed class DamageNumber : Node
{
    /// <summary>From where the rules put the label, on the enemy's face, to his hip.</summary>
    private static readonly Vector2 Hip = new(110, -150);

    /// <summary>The heights at which numbers in a row come to rest on either side, so that none covers another.</summary>
    private static readonly float[] Lanes = [10, 76, -56];

    private readonly Label label = Kit.Heading("", 56);
    private Vector2 start, leap;

    private DamageNumber() : base("DamageLabel") => Add(label.With(new PoseTween(0.65f, (_, t) => Pose(t)) { PlaysOnShow = true }));

    public static Node Build() => new DamageNumber();

    /// <summary>The player's hits fan out to the left and the right in turn.</summary>
    public void ShowDealt(long damage, int hitsBefore)
    {
        var side = new Vector2(hitsBefore % 2 == 0 ? 1 : -1, 1);
        (start, leap) = (Hip * side, new Vector2(140, Lanes[hitsBefore / 2 % Lanes.Length]) * side);
        Show(damage, Palette.Red.Face, Color.White);
    }

    /// <summary>A strike's number flies off over the desk, away from the boy.</summary>
    public void ShowTaken(long damage)
    {
        (start, leap) = (default, new(Stage.Current.Whim.Real(30, 140), 20));
        Show(damage, Color.White, Palette.Red.Shade);
    }

    private void Show(long damage, Color color, Color outline)
    {
        (label.Text, label.Color, label.OutlineColor) = ($"{damage:n0}", color, outline);
        Pose(0);
    }

    private void Pose(float t)
    {
        var way = Ease.Out(Math.Min(1, 1.6f * t));
        label.Position = start + leap * way + new Vector2(0, 24 * Ease.Arc(way));
        label.Alpha = Math.Min(1, 4 * (1 - t));
    }
}
