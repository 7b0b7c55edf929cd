/*
 * Measures the real game against an empty window and fixed limits, and returns 0 only when no
 * target is missed. Xvfb supplies the virtual display, and its first output line gives the display
 * number that goes into the environment of the child processes. A prepared data directory is
 * visited once, then both programs are launched in turn, and a last process prints the scenario
 * figures. All figures end up in one list, which Judge compares with the targets by name.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Vantorin.Tools;

/// <summary>
/// These texts are both the printed labels and the keys that join figures to targets. Judge matches
/// by prefix, so none may be the start of another.
/// </summary>
internal static class Figures
{
    public const string Launch = "launch to first frame, ms";
    public const string Memory = "memory on the main screen (PSS), MB";
    public const string MemoryAfterTour = "memory there after the whole tour (PSS), MB";
    public const string Logic = "median logic and draw list, ms";
    public const string Whole = "99th percentile of whole frames, ms";
    public const string Opening = "slowest frame on first opening, ms";
    public const string Garbage = "allocation when idle, bytes a frame";
    public const string Unfocused = "CPU when idle and unfocused, %";
    public const string Minimised = "CPU when idle and minimised, %";
}

/// <summary>The "bench" command: the real game on a virtual display of its own, beside an empty window. Needs Xvfb and xdotool.</summary>
internal static class Bench
{
    private const int Launches = 7;

    public static int Run()
    {
        using var screen = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1920x1080x24"]);
        (string, string)[] environment = [("DISPLAY", $":{screen.ReadLine()}"), ("SDL_VIDEO_DRIVER", "x11"), ("SDL_AUDIO_DRIVER", "dummy")];
        using var saved = TestGame.OnMainScreen(Records.Middle);
        // Ends this process's services before child processes open the same directory. The saved
        // game itself is disposed only when Run returns.
        saved.Services.Dispose();
        var directory = saved.Settings.DataDirectory;
        // The player returns: the last launch went to the main screen and left the note of what it compiled.
        using (var visit = ChildProcess.Tools([Scenarios.VisitCommand, directory], environment))
            _ = visit.RemainingLines().Count();

        // ToList makes the fourteen launches happen once. Left lazy, each later Select over the
        // runs would start the processes again.
        var runs = Enumerable.Range(0, Launches)
            .Select(_ => (Empty: Launch([EmptyWindow.Command]), Game: Launch([Scenarios.FirstFrameCommand, directory])))
            .ToList();
        // With seven runs Percentile takes index (7 - 1) * 50 / 100 = 3, the fourth of the sorted
        // times, so one slow launch does not move it.
        var emptyLaunch = runs.Select(run => run.Empty.Milliseconds).Percentile(50);
        var emptyMemory = runs.Select(run => double.Parse(run.Empty.NextLine!)).Percentile(50);
        List<(string Name, double Value)> figures = [(Figures.Launch, runs.Select(run => run.Game.Milliseconds).Percentile(50))];
        using (var game = ChildProcess.Tools([Scenarios.Command, directory], environment))
            figures.AddRange(game.RemainingLines().Select(line => line.Split('\t')).Select(cells => (cells[0], double.Parse(cells[1]))));

        Console.WriteLine($"empty window: {emptyLaunch:0} ms, {emptyMemory:0} MB");
        // The memory target after the tour depends on this run's own figure: 100 MB here allows
        // 150 MB there. If the figure is absent, Find yields a default pair and the value is 0.
        var memory = figures.Find(figure => figure.Name == Figures.Memory).Value;
        return Judge(figures, new()
        {
            [Figures.Launch] = 3 * emptyLaunch,
            [Figures.Memory] = 3 * emptyMemory,
            // What the tour left behind has to go again.
            [Figures.MemoryAfterTour] = 1.5 * memory,
            [Figures.Logic] = 0.3,
            [Figures.Whole] = 8,
            [Figures.Opening] = 50,
            [Figures.Garbage] = 256,
            [Figures.Unfocused] = 20,
            [Figures.Minimised] = 3,
        });

        [SuppressMessage("ApiDesign", "RS0030", Justification = "The bench measures real time.")]
        (double Milliseconds, string? NextLine) Launch(string[] command)
        {
            // The clock starts before the process does, so process start and runtime start count
            // towards the launch.
            var began = Stopwatch.GetTimestamp();
            using var child = ChildProcess.Tools(command, environment);
            _ = child.ReadLine() ?? throw new LaunchException($"{command[0]} showed no frame.");
            // The elapsed time is taken before the second ReadLine, which for the empty window
            // waits until its last frame and returns its memory figure.
            return (Stopwatch.GetElapsedTime(began).TotalMilliseconds, child.ReadLine());
        }
    }

    private static int Judge(List<(string Name, double Value)> figures, Dictionary<string, double> targets)
    {
        var missed = 0;
        foreach (var (figure, target) in targets)
        {
            // Busy adds the scene to the name, so one target can cover several figures: the one
            // for whole frames is applied to the main screen, the team fight and the run
            // separately.
            var measured = figures.FindAll(found => found.Name.StartsWith(figure, StringComparison.Ordinal));
            foreach (var (name, value) in measured.DefaultIfEmpty((figure, double.NaN)))
            {
                // A figure that was not reported arrives as NaN. NaN <= target is false, so it
                // counts as missed.
                missed += value <= target ? 0 : 1;
                Console.WriteLine($"{(value <= target ? "met   " : "MISSED")} {value,8:0.00} of {target,6:0.0}  {name}");
            }
        }
        Console.WriteLine($"bench: {missed} targets missed");
        return missed == 0 ? 0 : 1;
    }
}
