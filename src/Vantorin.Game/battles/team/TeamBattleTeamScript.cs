namespace Vantorin.Game;

/// <summary>Shows the emblem of the player's team, if there is one.</summary>
public sealed class TeamBattleTeamScript : Component
{
    public required Node[] TeamIcon { get; init; }

    protected override void OnStart()
    {
        if (PlayerScript.Singleton.TeamType is not Team.None and var team)
            TeamIcon[team.Index].Active = true;
    }
}
