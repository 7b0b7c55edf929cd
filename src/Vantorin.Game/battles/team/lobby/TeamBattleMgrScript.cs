/*
 * Fills the team battle's lobby and handles its buttons. On start, Open launches three server
 * requests side by side and waits for them. It then settles the player's last battle, fills the
 * counters and standings, lifts the loading cover and starts the timer that sends an idle visitor
 * to the main scene. The other buttons open windows over the hall, and those that change the
 * player's balances call back through Singleton to refresh the counters. The labels, bars and
 * nodes are handed in when the hall is built, and the per-team arrays go by Team.Index.
 */
namespace Vantorin.Game;

/// <summary>The lobby of the team battle: how the teams stand, what the player holds, and the ways on from here.</summary>
public sealed partial class TeamBattleMgrScript : Component
{
    public const string Cooldown = "TeamBattle";

    private const int CooldownMinutes = 5;
    private const float StaySeconds = 300;

    /// <summary>For the lobby's own windows.</summary>
    public static TeamBattleMgrScript Singleton =>
        Stage.Find<TeamBattleMgrScript>() ?? throw new InvalidOperationException("The lobby is not loaded.");

    public long[] TeamGoldPoint { get; private set; } = new long[Teams.Count];

    /// <summary>The gold that fills a bar: half of all there is.</summary>
    public long MaxTeamGoldPoint { get; private set; }

    public required Label HonorPointLabel { get; init; }
    public required Label CoinLabel { get; init; }
    public required Label PhysicalLabel { get; init; }
    public required Node[] TopTeamIcon { get; init; }
    public required RaceBar[] TeamGoldSpriteBar { get; init; }
    public required Label[] TeamGoldLabel { get; init; }
    public required Node[] TeamKingObj { get; init; }
    public required Label[] LastUserNickLabel { get; init; }
    public required Node NoBattleObj { get; init; }

    /// <summary>Hides the hall until the server has answered. It carries a fade.</summary>
    public required Node LoadingObj { get; init; }

    /// <summary>Shown while the next scene loads.</summary>
    public required Node Loading2 { get; init; }

    private static PlayerScript Player => PlayerScript.Singleton;

    public void ShowTopInfoLabel()
    {
        HonorPointLabel.Text = $"{Player.HonorPoint:n0}";
        CoinLabel.Text = $"{Player.Coin:n0}";
        PhysicalLabel.Text = $"{Player.PhysicalCount:n0}";
    }

    public void ShowBattleMenu()
    {
        var cooldown = UtilScript.CheckSaveActionTime(Cooldown, CooldownMinutes);
        if (cooldown.Result)
            UtilScript.OpenPopup("UI/TeamBattleMenu_UI");
        else
            UtilScript.OpenPopup("UI/Buff_D_UI").Get<BuffDUIScript>()!.Info.Text = Caption.TeamBattleCooldown.With($"{cooldown.LateTime}");
    }

    public void ShowInfoUI() => UtilScript.OpenPopup("UI/MyInfo_UI");

    public void ShowGangHwaUI() => UtilScript.OpenPopup("UI/GangHwa_UI");

    public void GotoMainScene() => Leave("MainScene");

    public void Leave(string scene)
    {
        // The cover goes up before the load is asked for, so that the hall is not left bare
        // meanwhile.
        Loading2.Active = true;
        Stage.LoadScene(scene);
    }

    protected override void OnStart() => Run(Open());

    private IEnumerable<Wait> Open()
    {
        LoadingObj.Active = true;

        // Asked side by side, so that a silent server is waited for only once.
        Run(GetServerData());
        Run(GetServerStatData());
        // On a new day this request itself waits for GetServerStatData to end, as only a battle
        // record allows the reset.
        Run(StartReset());
        foreach (var request in (string[])[nameof(GetServerData), nameof(GetServerStatData), nameof(StartReset)])
        {
            while (IsRunning(request))
                yield return Wait.Frame;
        }

        Player.SetSoundValue();
        // Must stay behind the wait for StartReset: that one tells a new day by the player's old
        // TeamBattleCode, and settling here may replace the code with the running one. Without a
        // record nothing is settled, and the old code stays for the next visit.
        if (LobbyServerData is { } battles)
            CheckLobbyServerData(battles);
        if (Player.TeamType != Team.None)
            TopTeamIcon[Player.TeamType.Index].Active = true;
        ShowTopInfoLabel();
        ShowStandings(ServerData ??= new());

        foreach (var wait in HideLoading())
            yield return wait;
        // Read only now, because the settlement above can change the code, and shown only now, so
        // that the sign does not pop in behind the cover.
        NoBattleObj.Active = Player.TeamBattleCode == TeamBattleStatData.NoBattle;
        Run(AutoGotoMainScene());
    }

    private void ShowStandings(ServerTeamGoldData record)
    {
        TeamGoldPoint = [.. record.Team.Select(team => TeamReplies.Gold(team.Gold))];
        // With 600, 300 and 100 gold the sum is 1000 and a full bar 500, so the bars are sent to
        // 1.2, 0.6 and 0.2. The sum saturates instead of overflowing. With no gold at all the
        // divisor below becomes 1, and the bars race to 0.
        MaxTeamGoldPoint = TeamGoldPoint.Aggregate(Saturating.Add) / 2;
        for (var i = 0; i < Teams.Count; i++)
        {
            TeamGoldLabel[i].Text = $"{TeamGoldPoint[i]:n0}";
            TeamGoldSpriteBar[i].RaceTo((float)TeamGoldPoint[i] / Math.Max(MaxTeamGoldPoint, 1));
            LastUserNickLabel[i].ShowAbridged(record.Team[i].LastUser ?? "");
        }
        // Only switches a crown on. It counts on all crowns being hidden at first and on one call
        // per visit.
        TeamKingObj[Teams.Leader(TeamGoldPoint).Index].Active = true;
    }

    private IEnumerable<Wait> HideLoading()
    {
        yield return Wait.Seconds(1);
        LoadingObj.Get<FadeTween>()?.Play();
        // Has to outlast the fade of 0.6 seconds that the cover carries, or the cover would vanish
        // in the middle of it.
        yield return Wait.Seconds(1);
        LoadingObj.Active = false;
    }

    private IEnumerable<Wait> AutoGotoMainScene()
    {
        yield return Wait.Seconds(StaySeconds);
        GotoMainScene();
    }
}
