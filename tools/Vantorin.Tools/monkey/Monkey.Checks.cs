/*
 * Looks for broken rules while the monkey plays, and reports them by throwing
 * InvalidOperationException. Check inspects the present screen and player, Restart compares the
 * stored record with what was there before, and FindWayHome proves that clicking leads back to the
 * main screen. FindWayHome calls Restart when the game has asked to quit, and otherwise borrows
 * ClickControl and Type from the whims. They all work on the same game, and chance makes their
 * choices.
 */
using System.Reflection;

namespace Vantorin.Tools;

// What must hold whatever the monkey does.
internal sealed partial class Monkey
{
    // In these two, -1 stands for "none".
    private static readonly string[] MayBeNegative = [nameof(PlayerScript.TeamBattleCode), nameof(PlayerScript.DeBuffCode)];

    /// <summary>
    /// Found by reflection, so a new public instance field of PlayerScript is checked without being
    /// listed here. One that may go below zero has to be added to MayBeNegative.
    /// </summary>
    private static readonly FieldInfo[] Counters =
        [.. typeof(PlayerScript).GetFields(BindingFlags.Public | BindingFlags.Instance).ExceptBy(MayBeNegative, field => field.Name)];

    /// <summary>
    /// The order counts: the first that can be clicked is taken, so a Dismiss in front is tried
    /// before Home.
    /// </summary>
    private static readonly string[] WaysOut = ["Dismiss", "Close", "Back", "Home", "Skip"];

    private bool IsHome => game.SceneName == "MainScene" && game.CanClick("Mouse");

    private void Check()
    {
        Seen.UnionWith(game.ShownNodes.Select(node => node.Name));
        // The "or" joins the two kinds into one pattern, so the exception for typed text holds for
        // both: neither an overflow nor a raw key counts inside a TextField, where the monkey may
        // have typed anything.
        if (game.Flaws().FirstOrDefault(flaw => flaw.Kind is FlawKind.Overflows or FlawKind.ShowsRawKey && !IsTyped(flaw.Node)) is { } flaw)
            throw new InvalidOperationException($"{flaw}");
        if (PlayerScript.Instance is { } player && Array.Find(Counters, field => IsNegative(field.GetValue(player))) is { } counter)
            throw new InvalidOperationException($"{counter.Name} has gone below zero.");

        // Knows int, long and sequences of int. Null and values of other types count as not
        // negative.
        static bool IsNegative(object? value) => value is int and < 0 or long and < 0 || (value is IEnumerable<int> values && values.Any(item => item < 0));

        static bool IsTyped(Node node) => node.GetAbove<TextField>() is not null;
    }

    /// <summary>An orderly end keeps every balance, a reset keeps none, and after a crash the record still loads.</summary>
    private string Restart()
    {
        var orderly = game.Stage.QuitRequested || chance.Int(0, 2) == 0;
        // Taken before the game ends. It stays null after a crash outside the reset scene, where
        // unsaved progress may be lost, and then the balances aren't compared.
        var before = game.SceneName == "ResetScene" ? Balances(new()) : orderly && PlayerScript.Instance is { } player ? Balances(player) : null;
        var logged = game.LogLines.Count;
        game.FirstScene = "Exit";
        if (orderly)
            game.Restart();
        else
            game.CrashAndRestart();

        // Loaded where nothing else runs, the record is as it was stored.
        var after = Balances(PlayerScript.Singleton);
        // Lines logged since the count was taken fail the check even after a crash, when there are
        // no balances to compare.
        if (game.LogLines.Count > logged || (before is not null && before != after))
            throw new InvalidOperationException($"The record came back as {after} instead of {before}. {string.Join(' ', game.LogLines.Skip(logged))}");
        game.FirstScene = GameCatalog.FirstScene;
        // The game still stands in the Exit scene, so it is launched once more to begin at the
        // usual first scene.
        game.CrashAndRestart();
        return orderly ? "restart" : "crash";

        static string Balances(PlayerScript player) =>
            $"{(player.PhysicalCount, player.BankPhysicalCount, player.Coin, player.JukChangCount, player.HonorPoint, player.PlayerLv, player.MouseLv)}";
    }

    /// <summary>From wherever he is, clicks alone lead back to the mouse once the server is up again.</summary>
    private string FindWayHome()
    {
        // Counts tries, not seconds. When they run out, the error lists the controls within reach,
        // which shows where he was stuck.
        const int Patience = 400;
        game.Web.Impostor = null;
        for (var tries = 0; !IsHome; tries++)
        {
            if (tries == Patience)
            {
                var within = string.Join(", ", game.Reachable().Select(found => found.Control));
                throw new InvalidOperationException($"No way home from \"{game.SceneName}\": {within}");
            }
            // A game that wants to quit is restarted. Otherwise a way out is usually taken, but
            // not always, because one that leads in a circle would trap him for good; random
            // clicks and typing a name get him through the rest.
            if (game.Stage.QuitRequested)
                Restart();
            else if (WaysOut.FirstOrDefault(game.CanClick) is { } way && chance.Int(0, 4) > 0 && game.SceneName != GameCatalog.FirstScene)
                game.Tap(way);
            else if (chance.Int(0, 2) == 0)
                ClickControl();
            else
                Type("Ace");
            game.Wait(HeadlessHost.ClickPause);
        }
        return "home";
    }
}
