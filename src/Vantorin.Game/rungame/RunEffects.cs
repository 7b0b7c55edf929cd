/*
 * Makes the particle bursts used in the run and plays them at a given node. Each factory returns a
 * new Particles, which the caller hands to BurstAt. That method adds it to the shared effects
 * node, places it, plays it and has it destroyed, so an instance serves for one burst.
 */
namespace Vantorin.Game;

/// <summary>The run's particles.</summary>
internal static class RunEffects
{
    /// <summary>Kicked up at the heels.</summary>
    public static Particles Dust() => new("Run_Puff")
    {
        Burst = 3,
        Heading = (160, 185),
        Speed = (300, 640),
        Life = (0.25f, 0.45f),
        Length = (30, 56),
    };

    public static Particles Poof() => new("Run_Puff")
    {
        Burst = 7,
        Speed = (220, 500),
        Drag = 4,
        Life = (0.3f, 0.5f),
        Length = (50, 86),
    };

    /// <summary>
    /// The narrow band of headings sends the glints up and mostly backwards.
    /// </summary>
    public static Particles Glints() => new("Sparkle")
    {
        Burst = 3,
        Heading = (60, 160),
        Speed = (220, 480),
        Life = (0.25f, 0.4f),
        Length = (26, 42),
        Tints = [Palette.Gold.Light],
    };

    /// <summary>
    /// With no speed the single mark stays where it was placed, and equal limits give it a fixed
    /// life.
    /// </summary>
    public static Particles Impact() => new("Impact")
    {
        Burst = 1,
        Speed = (0, 0),
        Life = (0.18f, 0.18f),
        Length = (120, 150),
        Spin = 200,
    };

    /// <summary>
    /// Headings from 35 to 145 fan out evenly about straight up, and gravity then pulls the pebbles
    /// down.
    /// </summary>
    public static Particles Rubble() => new("Run_Pebble")
    {
        Burst = 9,
        Heading = (35, 145),
        Speed = (420, 900),
        Gravity = 2600,
        Life = (0.45f, 0.65f),
        Length = (22, 44),
        Spin = 500,
    };

    /// <summary>Wind that rushes across the view.</summary>
    public static Particles Streaks() => new("Run_Streak")
    {
        Burst = 4,
        Heading = (180, 180),
        Speed = (1500, 2200),
        Life = (0.25f, 0.4f),
        Length = (110, 190),
    };

    /// <summary>Plays once among the track's effects, so that the fights which go on after the run stay behind the result.</summary>
    public static void BurstAt(this Particles particles, Node place)
    {
        // The longest possible particle life sets the removal time, 0.45 for Dust, so no particle
        // is cut short.
        GetObjectScript.Singleton._EffectUI!.Add(particles.With(new AutoDestroyScript { _DestroyTime = particles.Life.Max }));
        particles.WorldPosition = place.WorldPosition;
        particles.Play();
    }
}
