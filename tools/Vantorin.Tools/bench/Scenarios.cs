/*
 * Plays the game in its own window and prints what it costs, one process for each command.
 * ShowFirstFrame and Visit are short launches, while Play runs the full sequence on one game. That
 * sequence goes from the title to the main screen, through the tour and two busy scenes, and ends
 * unfocused and unmapped. Slowest and Busy collect frame costs through the game's single
 * FramePlayed hook, and Report writes the lines that Bench parses.
 */
namespace Vantorin.Tools;

/// <summary>What the benchmark measures inside the game's process. Each figure is printed as a name, a tab and a number.</summary>
internal sealed class Scenarios(WindowedGame game)
{
    public const string Command = "bench-scenarios";
    public const string FirstFrameCommand = "first-frame";
    public const string VisitCommand = "bench-visit";

    private const int Seconds = 10;
    private const int FramesPerClick = 4;

    private readonly Tour tour = new(game);

    /// <summary>
    /// The blank line after one step is the signal at which Bench stops its clock, so nothing may
    /// be printed before it.
    /// </summary>
    public static int ShowFirstFrame(string directory)
    {
        using var game = new WindowedGame(directory);
        game.Step();
        Console.WriteLine();
        return 0;
    }

    /// <summary>A short launch to the main screen and out, such as a returning player made before the one that is measured.</summary>
    public static int Visit(string directory)
    {
        using var game = new WindowedGame(directory);
        var tour = new Tour(game);
        tour.Hands.Click("TitleStart");
        tour.Home();
        return 0;
    }

    public static int Play(string directory)
    {
        using var game = new WindowedGame(directory);
        new Scenarios(game).Play();
        return 0;
    }

    /// <summary>
    /// The order matters. The first opening of the main screen is timed before anything else has
    /// shown it, memory is read before the tour so that the later reading can be compared with it,
    /// and the window is unmapped last.
    /// </summary>
    private void Play()
    {
        game.Manage("windowfocus");
        // Found before Slowest sets its hook, so frames played during the search do not count as
        // the first opening.
        tour.Hands.Find("TitleStart");
        Slowest("main screen", () =>
        {
            tour.Hands.Click("TitleStart");
            tour.Home();
        });

        Report(Figures.Garbage, IdleGarbage());
        Report(Figures.Memory, Meters.MegabytesInUse());
        Busy("main screen", "Mouse");

        Slowest("tour", tour.Everything);

        tour.EnterTeamFight();
        Busy("team fight", "Hit");
        tour.LeaveTeamFight();
        tour.EnterRun();
        Busy("run", "RunRun");
        tour.LeaveRun();
        Report(Figures.MemoryAfterTour, Meters.MegabytesInUse());

        game.Unfocus();
        Report(Figures.Unfocused, Meters.CpuDuring(() => game.Wait(Seconds)));
        game.Manage("windowunmap");
        Report(Figures.Minimised, Meters.CpuDuring(() => game.Wait(Seconds)));
    }

    /// <summary>A screen on which an attack or a challenger has opened a window was not idle, and is measured again.</summary>
    private double IdleGarbage()
    {
        while (true)
        {
            tour.Home();
            game.Wait(3);
            // This counter only grows and covers all threads, so a collection during the wait does
            // not disturb the difference.
            var before = GC.GetTotalAllocatedBytes(precise: true);
            game.Wait(Seconds);
            // At 60 frames a second the wait spans 600 frames, so 153,600 allocated bytes would
            // give 256 a frame.
            var perFrame = (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / (Seconds * game.FramesPerSecond);
            if (game.CanClick("Mouse"))
                return perFrame;
            // Goes to the error stream because standard output carries the figures, which Bench
            // splits at the tab.
            Console.Error.WriteLine($"not idle: {perFrame:0} bytes a frame with {game.Stage.Input.HitTest(Vector2.Zero)}");
        }
    }

    /// <summary>Clicks a control fifteen times a second.</summary>
    private void Busy(string scene, string control)
    {
        tour.Hands.Find(control);
        var point = game.PointOf(control)!.Value;
        var costs = new List<FrameCost>(Seconds * game.FramesPerSecond);
        // PlayFrame calls this after each frame, so the list also grows during the taps and serves
        // as the loop's clock.
        game.FramePlayed = costs.Add;
        // A fall or a knock-out may end the action early.
        while (costs.Count < Seconds * game.FramesPerSecond && game.Stage.Input.HitTest(point)?.Name == control)
        {
            game.TapAt(point);
            game.Step(FramesPerClick - 1);
        }
        game.FramePlayed = null;

        // Guards the percentiles against a scene that ended too soon, and against frames that were
        // skipped and so would look cheap.
        if (costs.Count < game.FramesPerSecond || costs.Exists(cost => !cost.WasDrawn))
            throw new InvalidOperationException($"The {scene} was not drawn in every frame for a second or more.");
        Report($"{Figures.Logic}, {scene}", costs.Select(cost => cost.Logic.TotalMilliseconds).Percentile(50));
        Report($"{Figures.Whole}, {scene}", costs.Select(cost => cost.Whole.TotalMilliseconds).Percentile(99));
    }

    /// <summary>
    /// FramePlayed holds one delegate, which Busy sets as well, so the action passed in must not
    /// call Busy or Slowest.
    /// </summary>
    private void Slowest(string what, Action play)
    {
        var (worst, where) = (TimeSpan.Zero, "");
        game.FramePlayed = cost =>
        {
            // The place is noted while the frame is current, because by the end of the action
            // another window or scene may be showing.
            if (cost.Whole > worst)
                (worst, where) = (cost.Whole, $"{game.Stage.Input.HitTest(Vector2.Zero) ?? game.Stage.Scene}");
        };
        play();
        game.FramePlayed = null;
        Report($"{Figures.Opening}, {what} (at {where})", worst.TotalMilliseconds);
    }

    private static void Report(string figure, double value) => Console.WriteLine($"{figure}\t{value}");
}
