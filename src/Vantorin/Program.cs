using Vantorin;

try
{
    using var game = new DesktopGame(Settings.Read(args));
    game.Host.Run();
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    DesktopWindow.Tell("Vantorin", refusal);
    return 1;
}
