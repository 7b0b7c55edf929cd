/*
 * Picks a command by the shape of the argument list and returns its result as the exit code.
 * Commands with options hand the remaining arguments to Options, along with the names they accept.
 */
using Vantorin.Tools;

const string Usage = """
    gallery DIR [--only NAME,NAME] [--languages en,ko,ja]
    monkey [--seeds N] [--first S] [--minutes M] [--kills K]
    playthrough [--tier N] [--seed S]
    bench
    """;

try
{
    // The bench command takes no further arguments: with one more, it falls through to the usage
    // text.
    return args switch
    {
        ["gallery", var directory, .. var rest] => new Gallery(directory, new(rest, "only", "languages")).Run(),
        ["monkey", .. var rest] => MonkeyTroop.Run(new(rest, "seeds", "first", "minutes", "kills")),
        ["playthrough", .. var rest] => Playthrough.Run(new(rest, "tier", "seed")),
        ["bench"] => Bench.Run(),

        // The commands by which the tools start themselves as another process.
        [EmptyWindow.Command] => EmptyWindow.Show(),
        [Scenarios.FirstFrameCommand, var directory] => Scenarios.ShowFirstFrame(directory),
        [Scenarios.Command, var directory] => Scenarios.Play(directory),
        [Scenarios.VisitCommand, var directory] => Scenarios.Visit(directory),
        [KillTrial.VictimCommand, var directory] => KillTrial.SaveUntilKilled(directory),
        _ => throw new LaunchException(Usage),
    };
}
catch (LaunchException refusal)
{
    // Other exceptions are not caught here, so an unexpected failure keeps its stack trace.
    Console.Error.WriteLine(refusal.Message);
    return 2;
}
