namespace Vantorin.Engine;

/// <summary>Adds up what the speakers play. The game's thread feeds it, and the sound device's thread, if there is one, drains it.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;

    private const int MostOneShots = 24;

    // A change of volume takes a tenth of a second at most, so that it never clicks.
    private const float GainStep = 10f / SampleRate;

    // Above this level a sum is bent toward full scale instead of being cut off.
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> oneShots = [];
    private readonly List<Voice> loops = [];

    /// <summary>Raised for every one-shot that is not muted.</summary>
    public event Action<Sound>? Played;

    /// <summary>Fills a buffer with the next samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            Mix(oneShots, buffer);
            Mix(loops, buffer);
        }
        foreach (ref var sample in buffer)
        {
            if (Math.Abs(sample) > Knee)
                sample = Math.Sign(sample) * (Knee + (0.99f - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)));
        }
    }

    internal void PlayOnce(Speaker speaker, Sound sound, float volume)
    {
        if (speaker.Gain == 0)
            return;
        var voice = new Voice(sound.Samples, speaker, volume, loops: false) { Gain = speaker.Gain * volume };
        lock (gate)
        {
            if (oneShots.Count == MostOneShots)
                oneShots.RemoveAt(0);
            oneShots.Add(voice);
        }
        Played?.Invoke(sound);
    }

    internal void SetLoop(Speaker speaker, Sound? sound)
    {
        var samples = sound?.LoopSamples;
        lock (gate)
        {
            loops.Find(voice => voice.Speaker == speaker)?.Speaker = null;
            if (samples is null)
                return;
            // A tune that the next scene plays too goes on where it is.
            if (loops.Find(voice => voice.Speaker is null && voice.Samples == samples) is { } fading)
                fading.Speaker = speaker;
            else
                loops.Add(new(samples, speaker, 1, loops: true));
        }
    }

    private static void Mix(List<Voice> voices, Span<float> buffer)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(buffer))
                voices.RemoveAt(i);
        }
    }

    private sealed class Voice(short[] samples, Speaker speaker, float volume, bool loops)
    {
        private int position;

        public short[] Samples => samples;
        public Speaker? Speaker { get; set; } = speaker;
        public float Gain { get; set; }

        /// <summary>Returns whether there is more to come.</summary>
        public bool AddTo(Span<float> buffer)
        {
            var target = (Speaker?.Gain ?? 0) * volume;
            for (var i = 0; i < buffer.Length && position < samples.Length; i++)
            {
                Gain += Math.Clamp(target - Gain, -GainStep, GainStep);
                buffer[i] += samples[position++] * Gain / short.MaxValue;
                if (loops && position == samples.Length)
                    position = 0;
            }
            return position < samples.Length && (Speaker is not null || Gain > 0);
        }
    }
}
