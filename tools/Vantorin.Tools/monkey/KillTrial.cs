using System.Diagnostics.CodeAnalysis;

namespace Vantorin.Tools;

/// <summary>
/// Kills the real game again and again while it saves in every frame. Each launch must find the last save that its forerunner
/// reported, or the one that was under way, and find it whole.
/// </summary>
internal static class KillTrial
{
    public const string VictimCommand = "save-until-killed";

    private const string Nick = "Survivor";

    /// <summary>Returns what went wrong.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The victim runs in real time, and the kill has to land at any moment of it.")]
    public static List<string> Run(int kills, int seed)
    {
        var (chance, directory, failures) = (new Chance(seed), Directory.CreateTempSubdirectory("vantorin-"), new List<string>());
        var reported = 0L;
        // The launch after the last kill only looks.
        for (var launch = 0; launch <= kills; launch++)
        {
            using var victim = ChildProcess.Tools([VictimCommand, directory.FullName], ("SDL_VIDEO_DRIVER", "dummy"), ("SDL_AUDIO_DRIVER", "dummy"));
            var found = victim.ReadLine();
            if (!long.TryParse(found, out var count) || count < reported || count > reported + 1)
                failures.Add($"kill {launch} of trial {seed}: save {reported} was reported, and the next launch found \"{found}\"");

            Thread.Sleep(chance.Int(0, 250));
            victim.Kill();
            reported = victim.RemainingLines().Select(long.Parse).LastOrDefault(count);
        }
        directory.Delete(recursive: true);
        return failures;
    }

    /// <summary>Prints the number of the save it found, then that of every save it completes.</summary>
    public static int SaveUntilKilled(string directory)
    {
        using var game = new DesktopGame(new() { DataDirectory = directory });
        game.Stage.LoadScene("MainScene");
        game.Stage.Advance(0);
        var player = PlayerScript.Singleton;
        var whole = player.Coin == player.HonorPoint && (player.Coin == 0 || player.Nick == Nick) && Services.Current.Preferences.Damage == StoreDamage.None;
        Console.WriteLine(whole ? $"{player.Coin}" : "a torn record");

        // No pause between frames, so that most kills land inside a save.
        for (player.Nick = Nick; ; game.Stage.Advance(0))
        {
            player.HonorPoint = ++player.Coin;
            if (!player.SaveGameData1())
                return 1;
            Console.WriteLine(player.Coin);
        }
    }
}
