namespace Vantorin.Game;

/// <summary>A number that leaps away from a blow and fades.</summary>
internal sealed class DamageNumber : Node
{
    private readonly Label label = Kit.Heading("", 60);
    private Vector2 leap;

    private DamageNumber() : base("DamageLabel") => Add(label.With(new PoseTween(0.8f, (_, t) => Pose(t)) { PlaysOnShow = true }));

    public static Node Build() => new DamageNumber();

    public void Show(long damage, Color color)
    {
        var whim = Stage.Current.Whim;

        // An enemy's numbers rise; the player's sink, clear of the enemy's bar.
        leap = new(whim.Real(90, 250) * (whim.Int(0, 2) * 2 - 1), Y > 0 ? whim.Real(40, 260) : -60);
        (label.Text, label.Color, label.OutlineColor) = ($"{damage:n0}", color, color == Color.White ? Palette.Red.Shade : Color.White);
    }

    private void Pose(float t)
    {
        label.Position = new Vector2(leap.X * Ease.Out(t), leap.Y * Ease.Arc(0.7f * t)) / (Scale * Scale);
        label.Alpha = Math.Min(1, 4 * (1 - t));
    }
}
