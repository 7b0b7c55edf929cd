/*
 * Reads each listed sound as 16-bit samples and holds it to limits for loudness, peak and the step
 * at its ends. A new sound is checked only once its name is in `Names`.
 */
using System.Runtime.InteropServices;

namespace Vantorin.Tests;

public class SoundFileTests
{
    private const int HeaderBytes = 44;

    public static TheoryData<string> Names =>
    [
        "OpenUI", "Done", "Err", "Jump", "Run", "Attack", "Inn", "Victory", "GameOver", "Cartoon", "Tada", "Snare",
        "S_01", "S_02", "S_03", "S_04", "S_05", "Music_Home", "Music_Fight", "Music_Run",
    ];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_leaves_headroom_and_has_no_click_at_its_ends(string name)
    {
        var file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "sound", name + ".wav"));
        // Whatever follows the first 44 bytes is taken as samples, so a longer header would be
        // measured as sound. Dividing by 32768 gives levels from -1 to just under 1: 16384 becomes
        // 0.5.
        var levels = Array.ConvertAll(MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray(), sample => sample / 32768.0);

        Assert.InRange(Math.Sqrt(levels.Average(level => level * level)), 0.015, 0.2);
        Assert.InRange(levels.Max(Math.Abs), 0.1, 0.36);

        // Music runs from its end into its start; everything else comes out of silence and goes back to it.
        var jump = name.StartsWith("Music") ? Math.Abs(levels[0] - levels[^1]) : Math.Abs(levels[0]) + Math.Abs(levels[^1]);
        Assert.InRange(jump, 0, 0.004);
    }
}
