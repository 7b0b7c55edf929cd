using Vantorin.Tools;

try
{
    return args switch
    {
        ["gallery", var directory, .. var rest] => new Gallery(directory, new Options(rest)).Run(),
        _ => throw new LaunchException("Usage: gallery DIR [--only NAME,NAME] [--languages en,ko,ja]"),
    };
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 2;
}
