/*
 * Composes three loops of sixteen chords, each chord a bar of eight steps, so a tune has 128
 * steps. Accompany looks up the chord of the bar a step falls in, while a melody is written out
 * and has to fit the chords by itself. Figures and patterns are repeated a whole number of times,
 * so their length must divide 128 to fill the tune. Parts above Echo get repeats, those below it
 * stay dry.
 */
using static Vantorin.Synth.Instrument;

namespace Vantorin.Synth;

/// <summary>The music: sixteen bars each, in C major or its relative minor, so that every effect is in key over every tune.</summary>
internal static class Tunes
{
    public static Track Home()
    {
        // Blanks and line ends only separate words, so the columns are free to line up. What
        // counts is that there are 128 words, as steps beyond that would be folded onto the start.
        const string Melody = """
            E5 -  G5 -  A5 G5 E5 -  | G5 -  -  E5 D5 -  B4 -  | C5 -  A4 C5 F5 -  E5 C5 | D5 -  -  -  .  .  C5 D5
            E5 -  G5 -  C6 -  A5 G5 | A5 -  -  G5 E5 -  C5 -  | D5 -  F5 E5 D5 -  A4 C5 | D5 -  -  -  .  .  .  .
            A5 -  -  G5 A5 -  C6 -  | B5 -  G5 -  D5 -  .  G5 | G5 -  -  E5 G5 -  B5 -  | A5 -  E5 -  C5 -  D5 E5
            F5 -  A5 -  G5 -  F5 E5 | D5 -  E5 -  G5 -  D5 -  | C5 -  -  -  -  -  .  .  | .  .  G4 A4 B4 -  C5 D5
            """;

        // A step lasts 60 / 96 / 2 = 0.3125 seconds, which makes the loop 40 seconds long.
        return Track.Loop(beatsPerMinute: 96, "C Em F G | C Am Dm G | F G Em Am | F G C G")
            .Play(Marimba, 0.55, Melody)
            .Play(Flute, 0.35, Melody)
            .Accompany(Keys, 0.26, octave: 4, "1 5 8 3 - 5 8 5")
            .Echo(steps: 1.5, volume: 0.22)
            .Accompany(Pad, 0.1, octave: 4, "1+3+5 - - - - - - -")
            .Accompany(Bass, 0.5, octave: 3, "1 - - 1 5 - - . | 1 - - 1 5 - 1 .")
            .Drum(Kick, 0.4, "X . . x X . . .")
            .Drum(Snare, 0.1, ". . X . . . X .")
            .Drum(Shaker, 0.12, "x X x X x X x X");
    }

    public static Track Fight()
    {
        // The G# is the third of the E chord, which at the end leads back to the A minor of the
        // first bar.
        const string Melody = """
            A4 -  .  E5 -  .  D5 E5 | C5 -  A4 C5 -  D5 E5 -  | F5 -  .  E5 -  .  C5 A4 | B4 -  -  D5 -  -  G4 .
            A4 -  .  E5 -  .  D5 E5 | A5 -  G5 E5 -  D5 C5 -  | D5 -  .  F5 -  .  E5 D5 | E5 -  -  -  G#4 - B4 -
            A5 -  -  G5 -  -  F5 -  | G5 -  -  D5 -  -  G5 A5 | B5 -  -  G5 -  -  E5 G5 | A5 -  -  -  .  E5 D5 C5
            D5 -  F5 A5 -  F5 D5 -  | C5 -  F5 A5 -  C6 A5 -  | B5 -  -  G#5 - -  E5 -  | B4 .  B4 .  E5 D5 C5 B4
            """;

        // The cymbal pattern is four bars long, so it is struck at the head of bars 1, 5, 9 and
        // 13.
        return Track.Loop(beatsPerMinute: 140, "Am Am F G | Am Am Dm E | F G Em Am | Dm F E E")
            .Play(Brass, 0.55, Melody)
            .Accompany(Pluck, 0.26, octave: 4, "8 5 3 8 5 3 8 5")
            .Echo(steps: 1.5, volume: 0.2)
            .Accompany(Brass, 0.13, octave: 4, "1+3+5 - . 1+3+5 - . 1+3+5 .")
            .Accompany(Bass, 0.55, octave: 2, "1 8 1 8 1 8 5 8")
            .Drum(Kick, 0.7, "X . X . X . X . | X . X . X . X x")
            .Drum(Snare, 0.4, ". . X . . . X . | . . X . . . X . | . . X . . . X . | . . X . x x X X")
            .Drum(Shaker, 0.22, "x X x X x X x X")
            .Drum(Cymbal, 0.2, "X . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . .");
    }

    public static Track Run()
    {
        // The F# in bar 7 is the third of the D major chord there; over a Dm it would clash.
        const string Melody = """
            C5 .  E5 G5 .  E5 G5 .  | A5 G5 .  E5 G5 -  .  .  | F5 .  A5 C6 .  A5 F5 .  | G5 F5 .  D5 B4 -  .  .
            C5 .  E5 G5 .  E5 G5 .  | A5 C6 .  A5 E5 -  .  .  | F#5 . A5 F#5 D5 . E5 F#5 | G5 -  .  G4 A4 .  B4 .
            A5 -  .  A5 G5 .  F5 .  | G5 -  .  E5 C5 .  E5 .  | F5 -  .  F5 E5 .  D5 .  | E5 .  G5 .  C6 -  .  .
            A5 -  .  C6 A5 .  F5 .  | G5 .  E5 G5 C6 .  G5 .  | F5 E5 D5 .  G5 .  B4 .  | C5 -  .  .  G4 .  A4 B4
            """;

        return Track.Loop(beatsPerMinute: 152, "C C F G | C Am D G | F C Dm C | F C G C")
            .Play(Reed, 0.4, Melody)
            .Play(Marimba, 0.4, Melody)
            .Echo(steps: 1, volume: 0.16)
            .Accompany(Pluck, 0.2, octave: 4, ". 3+5+8 . 3+5+8 . 3+5+8 . 3+5+8")
            .Accompany(Bass, 0.6, octave: 3, "1 . 5 . 1 . 5 . | 1 . 5 . 8 5 3 .")
            .Drum(Kick, 0.55, "X . . . X . . . | X . . x X . . .")
            .Drum(Snare, 0.3, ". . X . . . X . | . . X . . . X x")
            .Drum(Shaker, 0.2, "x X x X x X x X");
    }
}
