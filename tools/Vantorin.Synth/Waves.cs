namespace Vantorin.Synth;

/// <summary>The raw material of every tone. All are pure functions, so the same score always gives the same file.</summary>
internal static class Waves
{
    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>Falls from 1, halving every <paramref name="halfLife"/> seconds.</summary>
    public static double Decay(double time, double halfLife) => Math.Pow(0.5, time / halfLife);

    /// <summary>An S-curve from 0 to 1: an edge shaped by it does not click.</summary>
    public static double Ease(double progress) => (1 - Math.Cos(Math.PI * Math.Clamp(progress, 0, 1))) / 2;

    /// <summary>A saw with rounded teeth: each harmonic is <paramref name="brightness"/> times as strong as a saw's would be.</summary>
    public static double Saw(double cycles, double brightness) =>
        Math.Atan2(brightness * Sine(cycles), 1 - brightness * Math.Cos(Math.Tau * cycles)) / brightness;

    /// <summary>A square with rounded corners: the saw without its even harmonics.</summary>
    public static double Square(double cycles, double brightness) => (Saw(cycles, brightness) - Saw(cycles + 0.5, brightness)) / 2;

    /// <summary>The cycles done by a pitch that sets out from one frequency and settles on another.</summary>
    public static double Glide(double time, double from, double to, double halfLife) =>
        to * time + (from - to) * halfLife / Math.Log(2) * (1 - Decay(time, halfLife));

    /// <summary>The cycles done by a pitch that starts straight and then wavers, as a player's does.</summary>
    public static double Vibrato(double time, double hertz, double depth)
    {
        const double Rate = 5.5, Onset = 0.35;
        return hertz * (time + depth * Ease(time / Onset) * Sine(Rate * time) / (Math.Tau * Rate));
    }

    /// <summary>A band of noise about <paramref name="width"/> hertz wide around <paramref name="centre"/>.</summary>
    public static double Noise(double time, double centre, double width)
    {
        var position = time * width;
        var knot = (uint)position;
        return double.Lerp(Scatter(knot), Scatter(knot + 1), Ease(position - knot)) * Sine(centre * time);
    }

    /// <summary>Hashes a number to a level from -1 to 1.</summary>
    private static double Scatter(uint number)
    {
        const uint GoldenRatio = 0x9E3779B1;
        for (var round = 0; round < 3; round++)
            number = (number ^ (number >> 15)) * GoldenRatio + 1;
        return 2.0 * number / uint.MaxValue - 1;
    }
}
