namespace Vantorin.Game;

// What the lobby asks the server, and what follows from it for the player: the daily reset and the pay for a finished battle.
public sealed partial class TeamBattleMgrScript
{
    /// <summary>The server's hour from which the stats start anew: that of its daily battle.</summary>
    public const int ResetStatHour = 0;

    /// <summary>The last gold record that was read in this launch.</summary>
    public static ServerTeamGoldData? ServerData
    {
        get => Stage.Shared<LaunchState>().Gold;
        private set => Stage.Shared<LaunchState>().Gold = value;
    }

    public TeamBattleStatData? LobbyServerData { get; private set; }

    private static IEnumerable<Wait> GetServerData()
    {
        var request = Services.Current.Web.Get(Services.Current.Addresses.GoldRecord);
        yield return Wait.For(request);
        ServerData = TeamReplies.GoldRecord(request.Outcome) ?? ServerData;
    }

    private IEnumerable<Wait> GetServerStatData()
    {
        var request = Services.Current.Web.Get(Services.Current.Addresses.BattleRecord);
        yield return Wait.For(request);
        if (!request.Outcome.Failed)
            Log.Info(request.Outcome.Text);
        LobbyServerData = TeamReplies.BattleRecord(request.Outcome);
    }

    private IEnumerable<Wait> StartReset()
    {
        var request = Services.Current.Web.Get(Services.Current.Addresses.ServerStamp);
        yield return Wait.For(request);
        if (TeamReplies.Stamp(request.Outcome) is not { } now)
            yield break;

        if (TeamReplies.DayOf(Player.TeamBattleCode) != now.Day)
        {
            // Only the battle record moves the player's code on to the new day. Without it, every visit would reset the stats again.
            yield return Wait.Until(() => !IsRunning(nameof(GetServerStatData)));
            if (LobbyServerData is null)
                yield break;
            Player.TeamBattleStatReset = false;
        }

        if (Player.TeamBattleStatReset || now.Hour < ResetStatHour)
            yield break;

        (Player.TeamBattleStat, Player.TeamBattleStatReset) = ([1, 1], true);
        Log.Info("팀전 스텟을 리셋함.");
        Player.SaveGameData1();
    }

    private static void CheckLobbyServerData(TeamBattleStatData battles)
    {
        var (joined, running) = (Player.TeamBattleCode, battles.CurrentTeamBattleCode);
        if (joined == running)
        {
            if (running == TeamBattleStatData.NoBattle)
                SayNoBattle(Caption.TeamBattleUndecided);
        }
        else if (joined == battles.LastTeamBattleCode && joined != TeamBattleStatData.NoBattle)
        {
            Log.Info("지난 전투 입니다.");
            UtilScript.PlaySound("Victory");
            var result = Settle(running, "UI/TeamBattleResult_UI");
            (result.WinnerTeam, result.LobbyTeamBattleStatData) = (Teams.Leader(battles.FinalGold()), battles);
        }
        else if (running == TeamBattleStatData.NoBattle)
        {
            SayNoBattle(Caption.TeamBattleNotCounted);
        }
        else
        {
            Log.Info("이미 오래전에 지난 전투입니다.");
            Settle(running, "UI/TeamBattleResult_UI_2").LateResult = true;
        }
    }

    private static void SayNoBattle(Caption why)
    {
        Log.Info("전투 중이 아닙니다.");
        UtilScript.ShowBlueAlertUI(why);
    }

    /// <summary>Moves the player on to the running battle, and opens the window that pays for the old one.</summary>
    private static TeamBattleResultUIScript Settle(int running, string window)
    {
        Player.TeamBattleCode = running;
        Player.SaveGameData1();
        return UtilScript.OpenPopup(window).Get<TeamBattleResultUIScript>()!;
    }

    private sealed class LaunchState
    {
        public ServerTeamGoldData? Gold;
    }
}
