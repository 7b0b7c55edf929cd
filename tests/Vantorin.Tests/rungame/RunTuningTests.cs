/*
 * Plays eight seeded runs with a scripted player that idles and eight with one that plays keenly,
 * then compares how long they last, how far they get and how long each threat was in view. Every
 * run has a game of its own, disposed once its outcome is returned.
 */
namespace Vantorin.Tests;

public sealed class RunTuningTests
{
    private const int Seeds = 8;

    [Fact]
    public void Doing_nothing_is_soon_over_playing_well_goes_far_and_every_threat_is_seen_first()
    {
        var idle = Play((game, _) => ScriptedRunner.Idle(game));
        var keen = Play(ScriptedRunner.Keen);
        var threats = idle.Concat(keen).SelectMany(run => run.Threats).ToList();

        Assert.All(idle, run => Assert.InRange(run.Seconds, 3, 40));
        // The ratio is taken between means over the eight seeds, so one short keen run does not
        // fail the test.
        Assert.InRange(keen.Average(run => run.Metres) / idle.Average(run => run.Metres), 3, float.MaxValue);
        Assert.All(keen, run => Assert.InRange(run.Seconds, 3, 500));

        Assert.Contains(threats, threat => threat.Name.StartsWith("Player", StringComparison.Ordinal));
        Assert.All(threats, threat => Assert.InRange(threat.SecondsInView, 0.45f, float.MaxValue));
    }

    private static List<RunOutcome> Play(Func<TestGame, int, ScriptedRunner> player) =>
    [
        .. Enumerable.Range(1, Seeds).Select(seed =>
        {
            using var game = TestGame.OnRun(seed: seed);
            return player(game, seed).Play();
        }),
    ];
}
