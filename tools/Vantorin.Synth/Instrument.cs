/*
 * Defines the sounds as functions of pitch and time, from which Track computes a note sample by
 * sample. A tone, built from the curves in Waves, knows nothing of when its note is let go; Level
 * adds the attack and the release. Drums ignore the pitch, which lets Track strike them at 0
 * hertz.
 */
using static Vantorin.Synth.Waves;

namespace Vantorin.Synth;

/// <summary>The level of a note of <paramref name="hz"/> hertz, <paramref name="t"/> seconds after it was struck.</summary>
internal delegate double Tone(double hz, double t);

/// <summary>A tone, with the seconds it takes to swell in and to die away once let go.</summary>
internal sealed record Instrument(double Attack, double Release, Tone Tone)
{
    /// <summary>
    /// The overtone halves every 0.025 seconds and the ground tone every 0.16, so a strike starts
    /// bright and rings on almost pure.
    /// </summary>
    public static readonly Instrument Marimba = new(0.004, 0.18, (hz, t) =>
        Sine(hz * t) * Decay(t, 0.16) + 0.2 * Sine(4 * hz * t) * Decay(t, 0.025));

    public static readonly Instrument Bell = new(0.003, 0.6, (hz, t) =>
        Sine(hz * t) * Decay(t, 0.25) + 0.25 * Sine(2 * hz * t) * Decay(t, 0.14) + 0.08 * Sine(4.02 * hz * t) * Decay(t, 0.05));

    public static readonly Instrument Keys = new(0.006, 0.25, (hz, t) =>
        Sine(hz * t + 0.2 * Decay(t, 0.25) * Sine(hz * t)) * Decay(t, 0.45));

    /// <summary>
    /// The brightness falls from 0.75 towards 0.2; it must stay above 0, as Saw divides by it.
    /// </summary>
    public static readonly Instrument Pluck = new(0.004, 0.07, (hz, t) => Saw(hz * t, 0.2 + 0.55 * Decay(t, 0.06)) * Decay(t, 0.15));

    public static readonly Instrument Flute = new(0.04, 0.16, (hz, t) => Saw(Vibrato(t, hz, 0.005), 0.22) * Decay(t, 1.2));

    public static readonly Instrument Reed = new(0.008, 0.06, (hz, t) => Square(Vibrato(t, hz, 0.007), 0.62) * Decay(t, 0.7));

    public static readonly Instrument Brass = new(0.02, 0.14, (hz, t) =>
        Saw(Vibrato(t, hz, 0.006), 0.35 + 0.35 * Ease(t / 0.05) * Decay(t, 0.9)) * Decay(t, 0.9));

    // Two voices a hair apart beat against each other, which is what makes a pad warm.
    public static readonly Instrument Pad = new(0.35, 0.5, (hz, t) => 0.6 * Saw(0.998 * hz * t, 0.35) + 0.4 * Saw(1.003 * hz * t, 0.35));

    public static readonly Instrument Bass = new(0.008, 0.06, (hz, t) => Saw(hz * t, 0.4 + 0.35 * Decay(t, 0.08)) * Decay(t, 0.6));

    public static readonly Instrument Droplet = new(0.005, 0.09, (hz, t) =>
        (Sine(Glide(t, 0.85 * hz, hz, 0.004)) + 0.1 * Sine(2 * hz * t) * Decay(t, 0.02)) * Decay(t, 0.028));

    public static readonly Instrument Spring = new(0.008, 0.08, (hz, t) => Square(Glide(t, hz / 3, hz, 0.06), 0.4) * Decay(t, 0.09));

    public static readonly Instrument Whistle = new(0.04, 0.08, (hz, t) => Sine(Glide(t, hz / 3, hz, 0.14) + 1.5 * Sine(9 * t)));

    /// <summary>
    /// Time runs 1 + 6t times as fast, so the band climbs: after 0.1 seconds it lies around 1440
    /// hertz instead of 900.
    /// </summary>
    public static readonly Instrument Whoosh = new(0.05, 0.12, (_, t) => Noise(t + 3 * t * t, 900, 900));

    public static readonly Instrument Kick = new(0.002, 0.12, (_, t) => Sine(Glide(t, 170, 55, 0.018)) * Decay(t, 0.055));

    public static readonly Instrument Snare = new(0.002, 0.12, (_, t) =>
        Noise(t, 2600, 4200) * Decay(t, 0.035) + 0.5 * Sine(Glide(t, 260, 196, 0.01)) * Decay(t, 0.025));

    public static readonly Instrument Shaker = new(0.006, 0.04, (_, t) => Noise(t, 7000, 4000) * Decay(t, 0.016));

    public static readonly Instrument Cymbal = new(0.004, 0.9, (_, t) => (Noise(t, 6100, 5000) + Noise(t, 3700, 2300)) * Decay(t, 0.2) / 2);

    /// <summary>
    /// A Droplet held for 0.05 seconds has swelled in by 0.005, is half let go at 0.095 and silent
    /// at 0.14. A note shorter than its attack is let go while still swelling, and multiplying the
    /// two curves keeps that free of a jump.
    /// </summary>
    public double Level(double hertz, double time, double held) =>
        Tone(hertz, time) * Ease(time / Attack) * (1 - Ease((time - held) / Release));
}
