namespace Vantorin.Synth;

/// <summary>A recording that parts are laid onto, one after another.</summary>
internal sealed class Track
{
    public const int SampleRate = 44_100;
    private const int StepsPerBar = 8;

    private readonly double stepSeconds;
    private readonly string[] chords;
    private double[] samples = [];

    private Track(double stepSeconds, string[] chords) => (this.stepSeconds, this.chords) = (stepSeconds, chords);

    /// <summary>A sound that plays once and lasts until its last note has died away.</summary>
    public static Track Once(double stepSeconds) => new(stepSeconds, []);

    /// <summary>A tune that goes round: a bar of eight steps for each chord.</summary>
    public static Track Loop(int beatsPerMinute, string chords) => new(60.0 / beatsPerMinute / 2, Notation.Words(chords));

    /// <summary>Plays a score of notes, such as "C5 - E5+G5 .".</summary>
    public Track Play(Instrument instrument, double volume, string score)
    {
        foreach (var (note, start, steps) in Notation.Read(score))
            Strike(instrument, volume, Notation.Note(note), start, steps);
        return this;
    }

    /// <summary>Plays a figure of chord degrees, such as "1 . 3+5 .", through the whole tune.</summary>
    public Track Accompany(Instrument instrument, double volume, int octave, string figure)
    {
        foreach (var (degree, start, steps) in Repeat(figure))
            Strike(instrument, volume, Notation.ChordNote(chords[start / StepsPerBar], degree, octave), start, steps);
        return this;
    }

    /// <summary>Beats a pattern of strong "X" and weak "x" hits; in a loop, through the whole tune.</summary>
    public Track Drum(Instrument drum, double volume, string pattern)
    {
        foreach (var (hit, start, steps) in Repeat(pattern))
            Strike(drum, hit == "X" ? volume : volume / 2, hertz: 0, start, steps);
        return this;
    }

    /// <summary>Gives everything laid down so far three fading repeats; later parts stay dry.</summary>
    public Track Echo(double steps, double volume)
    {
        double[] dry = [.. samples];
        for (var repeat = 1; repeat <= 3; repeat++)
            Mix(dry, repeat * steps, Math.Pow(volume, repeat));
        return this;
    }

    /// <summary>The finished samples, their loudest at <paramref name="peakDecibels"/>.</summary>
    public double[] Master(double peakDecibels)
    {
        // What rings on past the end of a loop is folded onto its start, which leaves no seam.
        var mix = new double[chords.Length > 0 ? SampleAt(chords.Length * StepsPerBar) : samples.Length];
        for (var i = 0; i < samples.Length; i++)
            mix[i % mix.Length] += samples[i];

        var gain = Math.Pow(10, peakDecibels / 20) / mix.Max(Math.Abs);
        return Array.ConvertAll(mix, sample => sample * gain);
    }

    private IEnumerable<(string Sound, int Start, int Steps)> Repeat(string score)
    {
        var times = Math.Max(1, chords.Length * StepsPerBar / Notation.Words(score).Length);
        return Notation.Read(string.Join(' ', Enumerable.Repeat(score, times)));
    }

    private void Strike(Instrument instrument, double volume, double hertz, int start, int steps)
    {
        var held = steps * stepSeconds;
        var note = new double[(int)((held + instrument.Release) * SampleRate)];
        for (var i = 0; i < note.Length; i++)
            note[i] = instrument.Level(hertz, (double)i / SampleRate, held);
        Mix(note, start, volume);
    }

    private void Mix(double[] sound, double step, double volume)
    {
        var offset = SampleAt(step);
        Array.Resize(ref samples, Math.Max(samples.Length, offset + sound.Length));
        for (var i = 0; i < sound.Length; i++)
            samples[offset + i] += sound[i] * volume;
    }

    private int SampleAt(double step) => (int)Math.Round(step * stepSeconds * SampleRate);
}
