namespace Vantorin.Game;

/// <summary>The kit's ways of moving. Those that start by themselves do so whenever their node comes to be shown.</summary>
public static class Motions
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Grows to its present scale with a small overshoot.</summary>
        public T PopsIn(float delay = 0, float from = 0) =>
            node.With(new ScaleTween(from * node.Scale.Y, node.Scale.Y, 0.26f) { Delay = delay, Curve = Ease.Overshoot, PlaysOnShow = true });

        public T FadesIn(float seconds = 0.25f, float delay = 0) => node.With(new FadeTween(0, node.Alpha, seconds) { Delay = delay, PlaysOnShow = true });

        /// <summary>Starts out hidden. Whenever it is shown it stays that long, then fades and is hidden again.</summary>
        public T Passing(float seconds) =>
            node.Hidden().With(new FadeTween(1, 0, 0.3f) { Delay = seconds, PlaysOnShow = true, Finished = () => node.Active = false });

        /// <summary>Glides in from an offset.</summary>
        public T SlidesIn(float x, float y, float seconds = 0.4f, float delay = 0) =>
            node.With(Offset(new(x, y), seconds, t => 1 - Ease.Out(t), Repeat.Never, delay));

        /// <summary>Floats up and down.</summary>
        public T Bobbing(float height = 8, float period = 2.4f) => node.With(Offset(new(0, height), period / 2, Ease.InOut, Repeat.BackAndForth));

        /// <summary>Hops, rests, and hops again.</summary>
        public T Hopping(float height = 10) => node.With(Offset(new(0, height), 0.9f, t => Ease.Arc(Math.Min(1, t * 2.2f)), Repeat.Loop));

        public T Pulsing(float growth = 0.06f, float period = 1.1f) =>
            node.With(Swinging(new ScaleTween(node.Scale.Y, node.Scale.Y * (1 + growth), period / 2) { PlaysOnShow = true }));

        public T Swaying(float degrees = 4, float period = 2) => node.With(Swinging(new TurnTween(-degrees, degrees, period / 2) { PlaysOnShow = true }));

        public T Twinkling(float period = 1) => node.With(Swinging(new FadeTween(1, 0.25f, period / 2) { PlaysOnShow = true }));

        /// <summary>Turns a second, anticlockwise.</summary>
        public T Spinning(float turns) =>
            node.With(new TurnTween(0, 360 * Math.Sign(turns), 1 / Math.Abs(turns)) { Repeat = Repeat.Loop, PlaysOnShow = true });
    }

    extension(Node node)
    {
        /// <summary>Swells for a moment, now. For nodes that rest at scale 1.</summary>
        public void Punch(float growth = 0.2f) => Accent<Punching>(node, 0.24f).Strike(growth);

        /// <summary>Lights up for a moment, now.</summary>
        public void Flash(float glow = 0.8f) => Accent<Flashing>(node, 0.22f).Strike(glow);

        /// <summary>Shudders, now. For nodes that rest upright.</summary>
        public void Wobble() => Accent<Wobbling>(node, 0.36f).Strike(7);
    }

    /// <summary>Adds to the position rather than setting it, so that a row may still place the node afterwards.</summary>
    private static PoseTween Offset(Vector2 reach, float seconds, Curve curve, Repeat repeat, float delay = 0)
    {
        var applied = Vector2.Zero;
        return new(seconds, (node, t) => (node.Position, applied) = (node.Position - applied + reach * t, reach * t))
        {
            Curve = curve,
            Repeat = repeat,
            Delay = delay,
            PlaysOnShow = true,
        };
    }

    private static Tween Swinging(Tween tween)
    {
        (tween.Curve, tween.Repeat) = (Ease.InOut, Repeat.BackAndForth);
        return tween;
    }

    private static T Accent<T>(Node node, float seconds) where T : Accenting, new() => node.Get<T>() ?? node.Attach(new T { Duration = seconds });

    private abstract class Accenting() : Tween(0)
    {
        protected float Strength { get; private set; }

        public void Strike(float strength)
        {
            Strength = strength;
            Replay();
        }
    }

    private sealed class Punching : Accenting
    {
        protected override void Apply(float t) => Node.Scale = new(1 + Strength * (1 - Ease.Overshoot(t)));
    }

    private sealed class Flashing : Accenting
    {
        protected override void Apply(float t) => Node.Glow = Strength * (1 - t);
    }

    private sealed class Wobbling : Accenting
    {
        protected override void Apply(float t) => Node.Rotation = Strength * (1 - t) * float.SinPi(6 * t);
    }
}
