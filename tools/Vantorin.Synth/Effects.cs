/*
 * Scores each effect on a fresh Track.Once, whose argument is the length of a step in seconds.
 * Every part counts from step 0, so leading rests decide when it comes in.
 */
using static Vantorin.Synth.Instrument;

namespace Vantorin.Synth;

/// <summary>The short sounds that answer a click.</summary>
internal static class Effects
{
    /// <summary>The pentatonic scale of the home tune: in whatever order they come, they make a melody over it.</summary>
    public static IEnumerable<Track> Touches() =>
        Notation.Words("G4 A4 C5 D5 E5").Select(note => Track.Once(0.05).Play(Droplet, 1, note));

    public static Track OpenUI() => Track.Once(0.055)
        .Play(Droplet, 0.7, "C5")
        .Play(Droplet, 1, ". G5 -");

    public static Track Done() => Track.Once(0.065)
        .Play(Marimba, 1, "E5 G5 C6 -")
        .Play(Bell, 0.45, ". . C6+E6");

    public static Track Err() => Track.Once(0.06)
        .Play(Pluck, 0.7, "E4 . C4 - -")
        .Play(Marimba, 1, "A3 . F#3 - -");

    public static Track Jump() => Track.Once(0.1).Play(Spring, 1, "G5");

    public static Track Run() => Track.Once(0.035)
        .Drum(Whoosh, 0.6, "X -")
        .Play(Droplet, 1, "C4 G4 C5");

    /// <summary>
    /// Inside this class the bare name Snare means the method below, so the drum needs its full
    /// name.
    /// </summary>
    public static Track Attack() => Track.Once(0.03)
        .Drum(Instrument.Snare, 0.9, "X x")
        .Drum(Kick, 1, "X - -")
        .Play(Pluck, 0.5, "A2+E3 - -");

    /// <summary>
    /// The louder pattern rests for twelve steps and takes over where the first ends, at 12 * 0.048
    /// = 0.576 seconds.
    /// </summary>
    public static Track Snare() => Track.Once(0.048)
        .Drum(Instrument.Snare, 0.4, "X x x x X x x x X x X x")
        .Drum(Instrument.Snare, 0.7, ". . . . . . . . . . . . X x X x X X X X . X -")
        .Drum(Kick, 0.6, ". . . . . . . . . . . . . . . . . . . . . X -");
}
