namespace Vantorin.Game;

/// <summary>A team's gold bar, with its emblem riding on the tip.</summary>
public sealed class RaceBar : Node
{
    /// <summary>The bars set out as the lobby's overlay lifts, and arrive this long after they were told to race.</summary>
    public const float StartDelay = 1.3f, RaceSeconds = 1.2f;

    private readonly PoseTween race;

    public RaceBar(Team team, Label amount, float width) : base(nameof(RaceBar))
    {
        const float Tall = 50, RiderSize = 68;
        Size = new(width, Tall);
        var bar = Add(new Bar(team.Colour, width, Tall) { Fill = 0 });
        var rider = Add(Kit.Icon(team.Emblem, RiderSize).At(-bar.Filling.Width / 2, 0));
        Add(amount.At(RiderSize / 2, 0).Aligned(Align.Start));
        race = Attach(new PoseTween(RaceSeconds, Pose) { Delay = StartDelay, Curve = Ease.Out });
        Pose(this, 0);

        void Pose(Node _, float t)
        {
            bar.Fill = Share * t;
            rider.Position = new((bar.Fill - 0.5f) * (width - RiderSize / 2), 9 * Math.Abs(float.SinPi(6 * t)));

            // The amount trails its rider once there is room, and leads it until then.
            var trails = bar.Fill > 0.5f;
            amount.Align = trails ? Align.End : Align.Start;
            amount.X = rider.X + (trails ? -1 : 1) * (RiderSize + amount.Width + 8) / 2;
        }
    }

    /// <summary>How full the bar is at the end of its race, from 0 to 1.</summary>
    public float Share { get; private set; }

    public void RaceTo(float share)
    {
        Share = Math.Clamp(share, 0, 1);
        race.Replay();
    }
}
