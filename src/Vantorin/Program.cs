/*
 * Starts the game and returns 0 after help or play, or 1 when a LaunchException stops it.
 */
using Vantorin;

if (Settings.AsksForHelp(args))
{
    Console.Write(Settings.Help());
    return 0;
}

try
{
    using var game = new DesktopGame(Settings.Read(args));
    game.Host.Run();
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    // The system's box is used only where RefusalWindow cannot open.
    if (refusal.Telling is { } telling && !RefusalWindow.Show(telling))
        DesktopWindow.Tell("Vantorin", refusal);
    return 1;
}
