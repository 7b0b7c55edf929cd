namespace Vantorin.Game;

/// <summary>Particles for rewards and hits. Put one in a layout and play it, or fire one off with <see cref="FireAt"/>.</summary>
public static class Bursts
{
    public static Particles Sparkles() => new("Sparkle")
    {
        Burst = 14,
        Drag = 3,
        Speed = (260, 720),
        Tints = [Color.White, Palette.Gold.Face, Palette.Gold.Light],
    };

    /// <summary>Icons such as coins, thrown up to rain down again.</summary>
    public static Particles Fountain(params string[] icons) => new(icons)
    {
        Burst = 16,
        Heading = (50, 130),
        Speed = (520, 1000),
        Gravity = 2000,
        Life = (0.8f, 1.1f),
        Length = (40, 60),
        Spin = 240,
    };

    public static Particles Confetti() => new("Confetti")
    {
        Burst = 56,
        Heading = (20, 160),
        Speed = (400, 1400),
        Gravity = 900,
        Drag = 2.2f,
        Life = (1.3f, 2.2f),
        Length = (16, 28),
        Spin = 520,
        Tints = [Palette.Gold.Face, Palette.Red.Face, Palette.Blue.Face, Palette.Green.Face, Palette.Purple.Face, Palette.Pink.Face],
    };

    /// <summary>A slow stream of hearts or the like that floats up for as long as it is shown.</summary>
    public static Particles Drift(params string[] icons) => new(icons)
    {
        Burst = 1,
        Rate = 3,
        Heading = (70, 110),
        Speed = (80, 150),
        Life = (1.4f, 2),
        Length = (30, 52),
        Spin = 20,
        PlaysOnShow = true,
    };

    /// <summary>Plays as soon as it is shown.</summary>
    public static Particles OnShow(this Particles particles)
    {
        particles.PlaysOnShow = true;
        return particles;
    }

    /// <summary>Plays once over everything in the scene, where a node is, and is gone. It outlives that node.</summary>
    public static void FireAt(this Particles particles, Node place)
    {
        particles.Attach(new RenderQueueScript { _RenderQueue = 1 });
        Stage.Current.Scene.Add(particles.At(place.WorldPosition).With(new AutoDestroyScript { _DestroyTime = particles.Life.Max })).Play();
    }
}
