/*
 * Checks frame pacing, the choice of language and the capped log without waiting on a real clock.
 * The pacer is handed the time at each call, so a test moves time by changing a variable. It
 * remembers its schedule between calls, so their order matters.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Vantorin.Tests;

public sealed class HostTests
{
    [Theory]
    [InlineData(true, false, 600, 600)]
    [InlineData(false, false, 110, 150)]
    [InlineData(false, true, 0, 0)]
    public void Ten_seconds_are_six_hundred_frames_of_which_a_window_out_of_sight_draws_fewer(bool focused, bool minimised, int least, int most)
    {
        var (pacer, now, drawn) = (new FramePacer(), TimeSpan.Zero, 0);
        for (var frame = 0; frame < 600; frame++)
        {
            drawn += pacer.ShouldDraw(now, focused, minimised) ? 1 : 0;
            now += TimeSpan.FromMilliseconds(frame % 7);
            now += pacer.Rest(now, 60);
        }

        Assert.Equal(10, now.TotalSeconds, 0.01);
        Assert.InRange(drawn, least, most);
    }

    [Fact]
    public void Frames_missed_in_a_stall_are_not_made_up_for()
    {
        var (pacer, afterStall) = (new FramePacer(), TimeSpan.FromSeconds(30));

        Assert.Equal(TimeSpan.Zero, pacer.Rest(afterStall, 50));
        // Same instant as the call before, yet a whole frame of rest: the 1,500 missed frames are
        // dropped.
        Assert.Equal(TimeSpan.FromSeconds(0.02), pacer.Rest(afterStall, 50));
    }

    [Fact]
    public void A_clock_that_steps_back_costs_at_most_a_frame_of_rest()
    {
        var pacer = new FramePacer();
        _ = pacer.Rest(TimeSpan.FromDays(365), 50);

        Assert.Equal(TimeSpan.FromSeconds(0.02), pacer.Rest(TimeSpan.FromSeconds(1), 50));
        // The previous call capped the rest at one frame, which puts the next frame at 1.02 s. At
        // 1.03 s the one after, at 1.04 s, is 0.01 s away.
        Assert.Equal(TimeSpan.FromSeconds(0.01), pacer.Rest(TimeSpan.FromSeconds(1.03), 50));
    }

    /// <summary>
    /// An empty LC_ALL counts as unset, and kok must not pass for ko.
    /// </summary>
    [Theory]
    [InlineData("", "ko_KR.UTF-8", Language.Korean)]
    [InlineData("ja_JP.UTF-8", "ko_KR.UTF-8", Language.Japanese)]
    [InlineData(null, "kok_IN", Language.English)]
    [InlineData(null, null, Language.English)]
    public void The_language_follows_the_environment(string? all, string? lang, Language expected) =>
        Assert.Equal(expected, SystemLanguage.FromLocale(SystemLanguage.FromEnvironment(name => name switch { "LC_ALL" => all, "LANG" => lang, _ => null })));

    [Fact]
    public void The_log_keeps_the_newest_lines_within_its_limit()
    {
        using var directory = new ScratchDirectory();
        var log = new FileLog(directory["log.txt"], new FakeTimeProvider(), limit: 1000);

        for (var i = 1; i <= 500; i++)
            log.Log(LogLevel.Error, default, $"Line {i}", null, (line, _) => line);

        // The 500 messages alone hold 3,892 characters, so older lines must have gone.
        Assert.InRange(Directory.GetFiles(directory.Root).Sum(file => new FileInfo(file).Length), 900, 2000);
        Assert.EndsWith("Line 500\n", File.ReadAllText(directory["log.txt"]));
    }
}
