/*
 * Plays one career from the title screen to the last tier, and reports failures, unseen scenes and
 * windows, and the growth in memory. The static Run reads the options and sets up the game; the
 * other Run calls Play and then Judge, turns an exception from either into a failure, and prints
 * the report. Play measures memory after the same tour at the baseline tier and at the end, and
 * Judge compares the two.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Vantorin.Tools;

/// <summary>The "playthrough" command: one career from the first launch on, which must show every scene and window and leak nothing.</summary>
internal sealed class Playthrough(TestGame game, int lastTier)
{
    /// <summary>The second tier opens the last mode, and the third the last window.</summary>
    private const int LowestTier = 3;

    private const int TopTier = 27;

    /// <summary>From here on the game is never restarted, so that a leak has time to show.</summary>
    private const int BaselineTier = 5;

    /// <summary>
    /// A share of the first measure: 20 MB may become 22 MB.
    /// </summary>
    private const double MostGrowth = 0.1;
    /// <summary>
    /// At this rate the wait between taps in Clicker.Drum is 1/10 - 1/10 = 0 seconds. A lower rate
    /// would make it negative.
    /// </summary>
    private const int FramesPerSecond = 10;

    private readonly Gamer gamer = new(game);
    private readonly List<string> failures = [];
    private long firstMemory, lastMemory, battles;
    /// <summary>
    /// Moves on only when a climb is complete, so a failure during a climb is reported under the
    /// tier it began in.
    /// </summary>
    private int tier = 1;

    /// <summary>
    /// A last tier of 3 gives min(5, 3) = 3, and then no climb lies between the two measures.
    /// </summary>
    private int Baseline => Math.Min(BaselineTier, lastTier);
    /// <summary>
    /// Means something only once both measures are taken, so the report checks lastMemory before it
    /// prints this.
    /// </summary>
    private double Growth => (double)lastMemory / firstMemory - 1;

    public static int Run(Options options)
    {
        var (lastTier, seed) = (options.Number("tier", TopTier), options.Number("seed", 1));
        if (lastTier is < LowestTier or > TopTier)
            throw new LaunchException($"--tier takes {LowestTier} to {TopTier}.");

        var language = new Chance(seed).Pick(Enum.GetValues<Language>());
        using var game = TestGame.OnTitle(language, seed);
        game.FramesPerSecond = FramesPerSecond;
        Console.WriteLine($"seed {seed}, in {language}");
        return new Playthrough(game, lastTier).Run();
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The report tells how long the playthrough took in real time.")]
    private int Run()
    {
        var wall = Stopwatch.StartNew();
        try
        {
            Play();
            Judge();
        }
        catch (Exception fault)
        {
            failures.Add($"in tier {tier}: {fault}");
        }

        failures.ForEach(Console.WriteLine);
        Console.WriteLine($"never visited: {(gamer.Unseen.Any() ? string.Join(", ", gamer.Unseen) : "nothing")}");
        if (lastMemory > 0)
            Console.WriteLine($"memory: {firstMemory / 1e6:0.00} MB in tier {Baseline}, {lastMemory / 1e6:0.00} MB at the end ({Growth:+0.0%;-0.0%})");
        Console.WriteLine($"playthrough: tier {tier} in {gamer.Played.TotalHours:0.0} game hours, {gamer.Hands.Clicks:n0} clicks, "
            + $"{battles:n0} battles, {wall.Elapsed.TotalSeconds:0} s, {failures.Count} failures");
        return failures.Count == 0 ? 0 : 1;
    }

    private void Play()
    {
        gamer.Begin();
        gamer.CloseWindowAndReturn();
        // A climb follows each of the first two returns, so the three ways back are tried at
        // different tiers. LowestTier leaves room for both climbs.
        Climb();
        gamer.QuitAndReturn();
        Climb();
        gamer.CrashAndReturn();

        while (tier < Baseline)
            Climb();
        gamer.RunErrands();
        // This must come before the first measure, because RiskDefeat may restart the game.
        gamer.SeekRareSights();
        firstMemory = MemoryAfterTour();

        while (tier < lastTier)
            Climb();
        lastMemory = MemoryAfterTour();

        // Restarting is allowed again now that both measures are taken. Retire comes last, since
        // it erases the record and ends the game.
        gamer.CloseWindowAndReturn();
        gamer.Retire();
    }

    private void Climb()
    {
        var (played, clicks, fought) = (gamer.Played, gamer.Hands.Clicks, game.Player.TotalBattleCount);
        gamer.Climb();
        // Copied while the record exists, because Retire erases it before the report is printed.
        battles = game.Player.TotalBattleCount;
        Console.WriteLine($"tier {tier,2}: {(gamer.Played - played).TotalMinutes,6:0.0} min "
            + $"{gamer.Hands.Clicks - clicks,7:n0} clicks {battles - fought,5:n0} battles");
        tier = game.Player.PlayerLv;
    }

    /// <summary>Both measures are taken on the bare main screen, with all that the game keeps for later loaded.</summary>
    private long MemoryAfterTour()
    {
        gamer.TakeTour();
        battles = game.Player.TotalBattleCount;
        // The forced collection keeps garbage that merely awaits collection out of the measure.
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>
    /// Runs only if Play came to its end, so a career cut short is not also blamed for what it
    /// never reached.
    /// </summary>
    private void Judge()
    {
        if (gamer.Unseen.Any())
            failures.Add("Some of the catalog was never visited.");
        if (Growth > MostGrowth)
            failures.Add($"The memory in use grew by more than {MostGrowth:0%}.");
    }
}
