namespace Vantorin.Tools;

// Every way into the game and out of it.
internal sealed partial class Gamer
{
    private string Standing =>
        $"{(Player.Nick, Player.PlayerLv, Player.Exp, Player.Coin, Player.JukChangCount, Player.MouseLv, Player.WinCount)}";

    /// <summary>From the first title screen to the desk, reading the whole comic.</summary>
    public void Begin()
    {
        Hands.Click("TitleStart", "PermissionTitle", "Confirm", "PrivacyAgree");
        game.Type("Rookie");
        Hands.Click("Confirm");
        Hands.Await(() => !Hands.TryClick("NextCut") && game.CanClick("Mouse"), "the comic's end");
    }

    /// <summary>Quits by the game's own window, and finds the server down when he comes back.</summary>
    public void QuitAndReturn() => ExpectSameStanding(() =>
    {
        Hands.Press(Key.Back);
        Quit();
        game.Web.Impostor = _ => TestWeb.Refused;
        Relaunch(game.Restart);
        Hands.Find("ErrBack");
        game.Web.Impostor = null;
        Hands.Click("ErrBack", "TitleStart");
    });

    public void CloseWindowAndReturn() => ExpectSameStanding(() => Relaunch(game.Restart));

    /// <summary>Loses power right after saving.</summary>
    public void CrashAndReturn() => ExpectSameStanding(() =>
    {
        Hands.Click("SaveNow");
        Relaunch(game.CrashAndRestart);
    });

    /// <summary>Erases his record, which ends the game.</summary>
    public void Retire()
    {
        Hands.Click("Options", "ResetTitle", "ResetConfirm");
        Quit();
    }

    private void Quit()
    {
        Hands.Click("ExitQuit");
        Hands.Await(() => game.Stage.QuitRequested, "the game to end");
    }

    private void Relaunch(Action restart)
    {
        ComeBackAfter(Break);
        restart();
        inspector.FollowScenes();
        Hands.Click("TitleStart");
    }

    private void ExpectSameStanding(Action leaveAndReturn)
    {
        var before = Standing;
        leaveAndReturn();
        tour.Home();
        if (Standing != before)
            throw new InvalidOperationException($"He left with {before} and came back to {Standing}.");
    }
}
