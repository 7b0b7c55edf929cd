using Vantorin.Tools;

const string Usage = """
    gallery DIR [--only NAME,NAME] [--languages en,ko,ja]
    monkey [--seeds N] [--first S] [--minutes M] [--kills K]
    playthrough [--tier N] [--seed S]
    """;

try
{
    return args switch
    {
        ["gallery", var directory, .. var rest] => new Gallery(directory, new(rest)).Run(),
        ["monkey", .. var rest] => MonkeyTroop.Run(new(rest)),
        ["playthrough", .. var rest] => Playthrough.Run(new(rest)),
        [KillTrial.VictimCommand, var directory] => KillTrial.SaveUntilKilled(directory),
        _ => throw new LaunchException(Usage),
    };
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 2;
}
