using System.Diagnostics;

namespace Vantorin.Tools;

/// <summary>The real game in its real window and in real time, worked by the same hands as a headless one.</summary>
internal sealed class WindowedGame : HeadlessHost
{
    private readonly DesktopGame game;

    public WindowedGame(string directory)
    {
        game = new(new() { DataDirectory = directory });
        Stage = game.Stage;
    }

    public Action<FrameCost>? FramePlayed { get; set; }

    /// <summary>Does to the window what a window manager would: "windowfocus" or "windowunmap".</summary>
    public void Manage(string command) => Xdotool("search", "--name", "^Vantorin$", command, "--sync");

    /// <summary>Gives the focus to the root window.</summary>
    public void Unfocus() => Xdotool("search", "--maxdepth", "0", "--name", "", "windowfocus");

    public override void Dispose()
    {
        base.Dispose();
        game.Dispose();
    }

    protected override void PlayFrame(float seconds)
    {
        var cost = game.Host.PlayFrame();
        FramePlayed?.Invoke(cost);
    }

    private void Xdotool(params string[] arguments)
    {
        using var xdotool = Process.Start("xdotool", arguments);
        while (!xdotool.HasExited)
            Step();
        Wait(1);
    }
}
