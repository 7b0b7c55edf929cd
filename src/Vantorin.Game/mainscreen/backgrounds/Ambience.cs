namespace Vantorin.Game;

/// <summary>The endless motions that only scenery needs. Each works around the place the node has when it is called.</summary>
internal static class Ambience
{
    extension(Node prop)
    {
        /// <summary>Travels along a line centred on its place, over and over, and is at its place to begin with.</summary>
        public Node Crossing(float across, float up, float seconds)
        {
            var (home, way) = (prop.Position, new Vector2(across, up));
            return prop.Cycling(seconds, (node, t) => node.Position = home + way * (t < 0.5f ? t : t - 1));
        }

        /// <summary>Drifts across the screen at a speed in units a second, and comes round again from the other side.</summary>
        public Node Drifting(float speed)
        {
            var (start, lap) = (prop.X, Space.Width + prop.Width * prop.Scale.X);
            return prop.Cycling(lap / Math.Abs(speed), (node, t) => node.X = MathF.IEEERemainder(start + Math.Sign(speed) * lap * t, lap));
        }

        /// <summary>Wanders in a figure of eight.</summary>
        public Node Floating(float across, float up, float seconds)
        {
            var home = prop.Position;
            return prop.Cycling(seconds, (node, t) => node.Position = home + new Vector2(across * Wave(t), up * Wave(2 * t)));
        }

        /// <summary>Beats like a pair of wings.</summary>
        public Node Fluttering(float seconds) => prop.Cycling(seconds, (node, t) => node.Yaw = 65 * Ease.Arc(t));

        private Node Cycling(float seconds, Action<Node, float> pose) =>
            prop.With(new PoseTween(seconds, pose) { Repeat = Repeat.Loop, PlaysOnShow = true });
    }

    private static float Wave(float turns) => float.SinPi(2 * turns);
}
