namespace Vantorin.Game;

/// <summary>The time left. In the last seconds it turns red and ticks, and the edges of the screen flash with it.</summary>
public sealed class FightClock : Node
{
    private const int UrgentSeconds = 10;
    private const float EdgeWidth = 16;

    private readonly FadeTween alarm = new(1, 0, 0.7f) { Curve = Ease.In };
    private int shown;

    /// <summary>It is laid out for the centre of the screen.</summary>
    public FightClock() : base("Clock")
    {
        Add(Kit.Group("Alarm", Edge(-1, 0), Edge(1, 0), Edge(0, -1), Edge(0, 1)).Faded(0).With(alarm));
        Add(TimeSprite.At(0, 524));
        Add(TimeLabel.At(0, 588));
    }

    public Bar TimeSprite { get; } = new(Palette.Sky, 440, 30);
    public Label TimeLabel { get; } = Kit.Heading("", 72, 260);

    public void Show(float left, float length)
    {
        TimeSprite.Fill = left / length;
        var seconds = (int)MathF.Round(Math.Max(left, 0));
        if (seconds == shown)
            return;
        shown = seconds;
        TimeLabel.Text = $"00:{seconds:00}";
        if (seconds > UrgentSeconds)
            return;

        TimeSprite.Color = TimeLabel.Color = Palette.Red.Face;
        TimeLabel.OutlineColor = Color.White;
        TimeLabel.Punch(0.3f);
        alarm.Replay();
        UtilScript.PlaySound("Jump");
    }

    private static Flat Edge(int x, int y) =>
        new Flat(Palette.Red.Face, x == 0 ? Space.Width : 2 * EdgeWidth, y == 0 ? Space.Height : 2 * EdgeWidth)
            .At(new Vector2(x, y) * Space.Size / 2);
}
