namespace Vantorin.Game;

/// <summary>Pays the player's help points out as coins, as the window opens: five times as many if the team won.</summary>
public sealed class TeamBattleResultUIScript : Component
{
    private const float WinnerScale = 1.5f;

    /// <summary>The player comes too late to learn how the battle ended, and is paid as for a loss.</summary>
    public bool LateResult { get; set; }

    public TeamBattleStatData? LobbyTeamBattleStatData { get; set; }

    public Team WinnerTeam { get; set; }

    public required Label HelpPointLabel { get; init; }
    public required Label GetCoinLabel { get; init; }

    /// <summary>The words for a battle won, and for one lost.</summary>
    public Node[] StatInfoLabel { get; init; } = [];

    /// <summary>Each has the children "Win" and "Lose".</summary>
    public Node[] TeamIcon { get; init; } = [];

    public Label[] DetailGoldLabel { get; init; } = [];
    public Node? DetailUI { get; set; }
    public Node? Effect { get; init; }

    public void ShowDetailUI() => DetailUI?.Active = true;

    public void HideDetailUI() => DetailUI?.Active = false;

    protected override void OnStart()
    {
        var player = PlayerScript.Singleton;
        var won = !LateResult && WinnerTeam == player.TeamType;
        if (LobbyTeamBattleStatData is { } battle)
            ShowOutcome(battle.FinalGold(), won);

        var help = player.TeamHelpPoint;
        var coins = won ? UtilScript.ConvertToCoinWinType(help) : UtilScript.ConvertToCoinLoseType(help);
        (HelpPointLabel.Text, GetCoinLabel.Text) = ($"{help:n0}", $"{coins:n0}");
        (player.TeamHelpPoint, player.Coin) = (0, Saturating.Add(player.Coin, coins));
        TeamBattleMgrScript.Singleton.ShowTopInfoLabel();
        player.SaveGameData1();
        if (coins > 0)
            After(0.5f, () => Bursts.Fountain("Coin").FireAt(GetCoinLabel));
    }

    private void ShowOutcome(long[] gold, bool won)
    {
        var winner = TeamIcon[WinnerTeam.Index].Scaled(WinnerScale);
        (winner.Find("Win")!.Active, winner.Find("Lose")!.Active) = (true, false);
        StatInfoLabel[won ? 0 : 1].Active = true;
        Effect?.Active = won;
        foreach (var (label, amount) in DetailGoldLabel.Zip(gold))
            label.Text = $"{amount:n0}";
    }
}
