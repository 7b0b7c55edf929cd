/*
 * Checks what the mixer puts out by pulling samples from it by hand and looking at the numbers.
 * Each test gets a fresh stage with one speaker on it. Listen mixes a quarter of a second, so its
 * last sample shows the level once a change has settled, and each call carries on from the one
 * before.
 */
namespace Vantorin.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly Speaker speaker;

    public MixerTests() => speaker = test.Add(new Node()).Attach(new Speaker());

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_loop_goes_on_at_its_volume_and_falls_silent_when_muted_or_gone()
    {
        speaker.Loop = Steady(0.4f, samples: 100);
        Assert.Equal(0.4f, Listen()[^1], 0.01f);
        speaker.Volume = 0.5f;
        Assert.Equal(0.2f, Listen()[^1], 0.01f);
        speaker.Muted = true;
        Assert.Equal(0, Listen()[^1]);

        speaker.Muted = false;
        speaker.Node.Destroy();
        test.Step();
        Assert.Equal(0, Listen()[^1]);
    }

    [Fact]
    public void A_pile_of_one_shots_never_clips_and_ends()
    {
        for (var i = 0; i < 40; i++)
            speaker.PlayOnce(Steady(0.5f, samples: 1000));

        var heard = Listen();

        // The pile adds up to 40 × 0.5 = 20, so the peak has to be held below 1. Index 1000 is the
        // first sample after the clips end.
        Assert.InRange(heard.Max(), 0.9f, 0.999f);
        Assert.Equal(0, heard[1000]);
    }

    [Fact]
    public void A_tune_is_read_again_once_nothing_has_played_it_and_a_one_shot_is_read_once()
    {
        Dictionary<string, int> reads = [];
        Sound Counted(string name) => new(name, () =>
        {
            reads[name] = reads.GetValueOrDefault(name) + 1;
            return new short[100];
        });
        var (tune, clip) = (Counted("Tune"), Counted("Clip"));

        speaker.Loop = tune;
        speaker.PlayOnce(clip);
        speaker.Node.Destroy();
        // The next scene takes the tune up while it fades.
        var next = test.Add(new Node()).Attach(new Speaker { Loop = tune });
        Listen();
        // Taking the tune up before its fade ended shares the samples already read.
        Assert.Equal(1, reads["Tune"]);

        next.Node.Destroy();
        test.Step();
        Listen();
#pragma warning disable RS0030 // In place of the host's collection after a new scene.
        GC.Collect();
#pragma warning restore RS0030
        test.Add(new Node()).Attach(new Speaker { Loop = tune }).PlayOnce(clip);

        // The collection took the tune's samples, since nothing played it any more, though its
        // Sound is still referenced; the clip's were kept.
        Assert.Equal((2, 1), (reads["Tune"], reads["Clip"]));
    }

    private static Sound Steady(float level, int samples) => new("Steady", () => [.. Enumerable.Repeat((short)(level * short.MaxValue), samples)]);

    private float[] Listen()
    {
        var buffer = new float[Mixer.SampleRate / 4];
        test.Stage.Mixer.Mix(buffer);
        return buffer;
    }
}
