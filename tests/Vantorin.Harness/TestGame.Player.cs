namespace Vantorin.Harness;

public sealed partial class TestGame
{
    public const string Nick = "Tester";

    public PlayerScript Player => The<PlayerScript>();

    /// <summary>The messages of the open alerts, oldest first.</summary>
    public IEnumerable<string> Alerts => Stage.FindAll<RedAlertUIScript>().Select(alert => alert.TextLabel.Text);

    /// <summary>A returning player on the main screen, where a restart also leads. The record is arranged before the screen starts.</summary>
    public static TestGame OnMainScreen(
        Action<PlayerScript>? arrange = null, Language language = Language.English, int seed = 1, Settings? settings = null)
    {
        var game = new TestGame(language, seed, settings) { FirstScene = "MainScene" };
        return game.Launch(() =>
        {
            // What the title leaves behind.
            game.Stage.Scene.Add(MyAdMgr.Build());
            var player = game.Stage.Scene.Add(PlayerScript.Build()).Get<PlayerScript>()!;
            (player.Nick, player.SelectMouseLv) = (Nick, 0);
            // No rival throws a marble into the middle of a test, unless the test asks for it.
            player.DebuffOn = false;
            arrange?.Invoke(player);
            if (player.SelectMouseLv == 0)
                player.SelectMouseLv = player.MouseLv;
            player.SaveGameData1();
        });
    }
}
