/*
 * Scores each jingle by laying parts on one Track in turn. The order matters: Echo repeats only
 * what is already there, so bass, pad and drums come after it to stay dry. Bars are not checked,
 * so a word lost from one part shifts the rest of it against the others.
 */
using static Vantorin.Synth.Instrument;

namespace Vantorin.Synth;

/// <summary>The few bars that mark an occasion.</summary>
internal static class Jingles
{
    /// <summary>A lullaby as long as the rest, during which the music is silent.</summary>
    public static Track Inn() => Track.Once(0.23)
        .Play(Bell, 1, "G5 E5 G5 | A5 - F5 | E5 D5 B4 | C5+C6 - -")
        .Play(Keys, 0.5, "C4 G4 E4 | F3 C4 A4 | G3 D4 F4 | C4+E4+G4 - -")
        .Echo(steps: 0.75, volume: 0.22)
        .Play(Pad, 0.2, "C3+G3 - - | F3+A3 - - | G3+B3 - - | C3+G3 - -");

    public static Track Victory() => Track.Once(0.105)
        .Play(Brass, 1, "G4 C5 E5 G5 - E5 | A5 - F5 B5 - G5 | C6 - - - - - -")
        .Play(Brass, 0.4, ". . . C4+E4 - . | F4+C5 - . G4+D5 - . | E4+G4+E5 - - - - - -")
        .Play(Bell, 0.3, ". . . . . . | . . . . . . | C6 E6 G6 C7")
        .Echo(steps: 1.5, volume: 0.18)
        .Play(Bass, 0.7, ". . . C3 - . | F2 - . G2 - . | C3 - - - - - -")
        .Drum(Snare, 0.4, "x x x X . . | X . x X . x | X")
        .Drum(Cymbal, 0.4, ". . . . . . | . . . . . . | X");

    public static Track GameOver() => Track.Once(0.15)
        .Play(Reed, 0.8, "E5 - D5 C5 - B4 | A4 - - - -")
        .Play(Keys, 0.45, "F4+A4 - - E4+G#4 - - | C4+E4 - - - -")
        .Echo(steps: 1, volume: 0.2)
        .Play(Bass, 0.7, "D3 - - E3 - - | A2 - - - -");

    /// <summary>
    /// The whistle itself has died away by 3 * 0.11 + 0.08 = 0.41 seconds, just before the other
    /// parts enter at step 4, or 0.44. With Echo last, every part gets repeats.
    /// </summary>
    public static Track Cartoon() => Track.Once(0.11)
        .Play(Whistle, 0.45, "C6 - -")
        .Play(Marimba, 1, ". . . . | E5 . G5 F#5 G5 . | A5 G5 . B5 | C6+E5 -")
        .Play(Pluck, 0.6, ". . . . | C3 . E4+G4 . G3 . | F3 . . G3 | C3 -")
        .Echo(steps: 1, volume: 0.15);

    /// <summary>
    /// The final chord falls on step 2, at 0.15 seconds, and is held for nine steps.
    /// </summary>
    public static Track Tada() => Track.Once(0.075)
        .Play(Brass, 0.5, "G4+B4+D5 . | G4+C5+E5+G5 - - - - - - - -")
        .Play(Bell, 0.4, ". . | C6 E6 G6 C7")
        .Echo(steps: 2, volume: 0.18)
        .Play(Bass, 0.6, "G2 . | C3 - - - - - - - -")
        .Drum(Cymbal, 0.5, ". . | X");
}
