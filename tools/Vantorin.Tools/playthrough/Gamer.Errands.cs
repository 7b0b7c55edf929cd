/*
 * Sends the scripted player on side tasks and checks each by a mark read before and after, since
 * Expect throws if the mark has not changed. RunErrands takes them in turn: typed entries, an old
 * mouse, the bank, the team and a run. The bank and the team need spears or physical, which are
 * earned before the first click that spends them.
 */
namespace Vantorin.Tools;

// What a career does not need and a tour only looks at. Each errand must leave its mark.
internal sealed partial class Gamer
{
    public void RunErrands()
    {
        // The text must differ from what the record holds, or Expect sees no change. Begin typed
        // "Rookie", so "Pro" passes.
        Expect("a new nickname", () => Player.Nick, () => Submit("Pro", "Options", "NickChange"));
        Expect("a victory text", () => Player.WinText, () => Submit("GG", "Battle", "BattleMenuWinText"));
        Expect("the coupon", () => Player.Coin, () => Submit(game.Settings.CouponCodes, "More", "Coupon"));
        Expect("an old mouse", () => Player.SelectMouseLv, () => tour.Visit("Life", "MouseBook", "Previous", "BookSelect"));
        UseBank();
        ServeTeam();
        // The mark is the best result on the board, so a run that does not alter it fails.
        Expect("a long run", () => game.Services.Mobile.Leaderboard.Best(Boards.RunGame), RunInEarnest);
    }

    /// <summary>Types into the window at the end of the path.</summary>
    private void Submit(string text, params ReadOnlySpan<string> path)
    {
        tour.WarmUp();
        Hands.Click(path);
        game.Type(text);
        tour.Visit("Confirm");
    }

    private void UseBank()
    {
        const int Fee = 2, Savings = 2000;
        EarnSpears(Fee);
        EarnPhysical(Savings);
        // Both marks are the balance in the bank. The withdrawal needs the deposit before it, or
        // there may be nothing to take out.
        Expect("the deposit", () => Player.BankPhysicalCount, () => tour.Visit("Life", "Bank", "Deposit"));
        Expect("the withdrawal", () => Player.BankPhysicalCount, () => tour.Visit("Life", "Bank", "Withdraw"));
    }

    private void ServeTeam()
    {
        const int TouchesForHonor = 100;
        const string Post = "Follow me!";
        // The sum grows with the mouse: if a touch adds 5, he needs 500. EarnPhysical only tops up
        // what he already has.
        EarnPhysical(TouchesForHonor * Levels.Mouse(Player.MouseLv)._add_physical);
        tour.EnterLobby();
        Expect("the exchange", () => Player.HonorPoint, () => tour.VisitFromLobby("TeamProfile", "TeamConvert", "Amount", "ConvertNow"));
        // The sum lets a gain in either stat count.
        Expect("the training", () => Player.TeamBattleStat.Sum(), () => tour.VisitFromLobby("TeamEnhance", "Atk"));
        // The mark is a bool that must turn from false to true, so the text must not be on show
        // beforehand.
        Expect("the post", () => game.Shows(Post), () =>
        {
            Hands.Click("Write");
            game.Type(Post);
            tour.VisitFromLobby("BoardSend");
        });
        tour.Visit("Home");
    }

    private void RunInEarnest()
    {
        tour.EnterRun();
        ScriptedRunner.Keen(game).Play();
        tour.LeaveRun();
    }
}
