/*
 * Shows each team's gold and starts a fight against the team centred in the carousel. BattleStart
 * turns down the player's own team and teams without gold; otherwise it sets EnemyTeam before
 * leaving, because the fight's scene reads it while being built.
 */
namespace Vantorin.Game;

/// <summary>Picks the team to fight.</summary>
public sealed class TeamBattleMenuScript : Component
{
    /// <summary>In spears: a fight is free.</summary>
    public const int NeedCost = 0;

    public required Carousel UICOC { get; init; }
    public required Label[] TeamGoldLabel { get; init; }
    public required Label CostLabel { get; init; }
    public required Label CurrentJukchang { get; init; }

    public void BattleStart()
    {
        var (player, lobby) = (PlayerScript.Singleton, TeamBattleMgrScript.Singleton);
        // The carousel's items must stand in the order of Teams.All, and one of them must be
        // centred.
        var enemy = Teams.All[UICOC.Centred!.SiblingIndex];
        if (enemy == player.TeamType)
        {
            UtilScript.ShowRedAlertUI(Caption.CannotAttackOwnTeam);
        }
        else if (lobby.TeamGoldPoint[enemy.Index] <= 0)
        {
            UtilScript.ShowRedAlertUI(Caption.TeamHasNoGold);
        }
        else
        {
            player.JukChangCount -= NeedCost;
            TeamBattleGameMgrScript.EnemyTeam = enemy;
            player.SaveGameData1();
            lobby.Leave("TeamBattleGame");
        }
    }

    protected override void OnStart()
    {
        CurrentJukchang.Text = $"{PlayerScript.Singleton.JukChangCount:n0}";
        CostLabel.Text = $"{NeedCost}";
        // Pairs by position, so the labels must follow the order of team indexes.
        foreach (var (label, gold) in TeamGoldLabel.Zip(TeamBattleMgrScript.Singleton.TeamGoldPoint))
            label.Text = $"{gold:n0}";
    }
}
