namespace Vantorin.Engine;

/// <summary>Small pictures that fly from within the node's box, shrink and fade. They move with the node.</summary>
public sealed class Particles : Node
{
    private const int Most = 120;

    private readonly Art[] pictures;
    private readonly List<Particle> flying = [];
    private bool streaming;
    private float owed;

    public Particles(params string[] pictures) : base(nameof(Particles))
    {
        this.pictures = [.. pictures.Select(Art.Named).OfType<Art>()];
        Attach(new Driver(this));
    }

    /// <summary>How many fly at once when it is played.</summary>
    public int Burst { get; set; } = 12;

    /// <summary>How many follow each second, until it is stopped.</summary>
    public float Rate { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.5f, 0.9f);

    /// <summary>Units a second.</summary>
    public (float Min, float Max) Speed { get; set; } = (200, 520);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Heading { get; set; } = (0, 360);

    /// <summary>The longer side of a picture, in units.</summary>
    public (float Min, float Max) Length { get; set; } = (22, 44);

    /// <summary>Downward, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The most degrees a second that one turns, either way.</summary>
    public float Spin { get; set; }

    public Color[] Tints { get; set; } = [Color.White];
    public bool PlaysOnShow { get; set; }

    public void Play()
    {
        streaming = Rate > 0;
        Emit(Burst);
    }

    /// <summary>Sends no more; those in the air fly on.</summary>
    public void Stop() => streaming = false;

    public void Emit(int count)
    {
        var whim = Stage.Current.Whim;
        for (var i = 0; i < count && flying.Count < Most && pictures.Length > 0; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Heading)));
            flying.Add(new(whim.Pick(pictures), whim.Pick(Tints), Draw(Life), Draw(Length), whim.Real(-Spin, Spin))
            {
                Position = Size * new Vector2(whim.Real(-0.5f, 0.5f), whim.Real(-0.5f, 0.5f)),
                Velocity = new Vector2(cos, sin) * Draw(Speed),
            });
        }

        float Draw((float Min, float Max) range) => whim.Real(range.Min, range.Max);
    }

    internal override void Paint(Painter painter)
    {
        foreach (var particle in flying)
        {
            var fade = Math.Min(1, 2.5f * (1 - particle.Age / particle.Life));
            var scale = particle.Length / Length.Max * (0.4f + 0.6f * fade) * Math.Min(1, 0.4f + 10 * particle.Age);
            var size = particle.Art.Size * Length.Max / Math.Max(particle.Art.Size.X, particle.Art.Size.Y);
            painter.Stamp(particle.Art, size, new(particle.Position, new(scale), particle.Spin * particle.Age), particle.Tint.Faded(fade));
        }
    }

    private void Advance(float seconds)
    {
        owed += streaming ? Rate * seconds : 0;
        Emit((int)owed);
        owed %= 1;
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(flying))
        {
            particle.Velocity = particle.Velocity * Math.Max(0, 1 - Drag * seconds) - new Vector2(0, Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }
        flying.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private record struct Particle(Art Art, Color Tint, float Life, float Length, float Spin)
    {
        public Vector2 Position { get; set; }
        public Vector2 Velocity { get; set; }
        public float Age { get; set; }
    }

    private sealed class Driver(Particles particles) : Component
    {
        protected internal override void OnShow()
        {
            if (particles.PlaysOnShow)
                particles.Play();
        }

        protected internal override void OnAnimate() => particles.Advance(FrameTime);

        protected internal override void OnHide() => particles.flying.Clear();
    }
}
