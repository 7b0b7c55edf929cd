/*
 * Plays many seeded monkeys side by side, then runs the kill trials, and reports the failures and
 * the scenes and windows no monkey saw. The workers share one bag of failures, one set of names
 * and one count of actions, which are read only after both parallel loops have returned. A monkey
 * that throws while playing is noted with his seed and last actions, and the others play on.
 */
using System.Collections.Concurrent;

namespace Vantorin.Tools;

/// <summary>The "monkey" command: many monkeys side by side, and then the kills.</summary>
internal static class MonkeyTroop
{
    private const int KillsPerTrial = 25;

    public static int Run(Options options)
    {
        var (seeds, first) = (options.Number("seeds", 8), options.Number("first", 1));
        var (minutes, kills) = (options.Number("minutes", 10), options.Number("kills", 0));
        var (failures, seen, actions) = (new ConcurrentBag<string>(), new ConcurrentDictionary<string, bool>(), 0L);
        var limits = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };

        // Each monkey blocks its thread on the server, which needs threads of its own.
        ThreadPool.SetMinThreads(4 * Environment.ProcessorCount, 1);
        // The upper bound is left out: 8 seeds from 1 on are 1 to 8.
        Parallel.For(first, first + seeds, limits, seed =>
        {
            using var monkey = new Monkey(seed);
            try
            {
                monkey.Play(minutes);
            }
            catch (Exception fault)
            {
                failures.Add($"seed {seed}, after {string.Join(", ", monkey.LastActions)}:\n{fault}");
            }
            // A monkey that failed gets here too, so his actions and sights still count.
            Interlocked.Add(ref actions, monkey.Actions);
            foreach (var name in monkey.Seen)
                seen[name] = true;
        });

        // 60 kills become trials of 25, 25 and 10, whose first numbers are 0, 25 and 50. No kills
        // make no chunk, so a trial has a first element.
        Parallel.ForEach(Enumerable.Range(0, kills).Chunk(KillsPerTrial), limits, trial => KillTrial.Run(trial.Length, trial[0]).ForEach(failures.Add));

        foreach (var failure in failures)
            Console.WriteLine(failure);
        var catalog = GameCatalog.Build();
        var unseen = catalog.SceneNames.Concat(catalog.WindowNames()).Except(seen.Keys).ToList();
        Console.WriteLine($"never reached: {(unseen.Count > 0 ? string.Join(", ", unseen) : "nothing")}");
        Console.WriteLine($"monkey: {seeds} seeds of {minutes} game minutes, {actions} actions, {kills} kills, {failures.Count} failures");
        // Names never reached are printed but do not change the exit code.
        return failures.IsEmpty ? 0 : 1;
    }
}
