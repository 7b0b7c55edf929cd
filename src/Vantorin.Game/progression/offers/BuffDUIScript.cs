namespace Vantorin.Game;

/// <summary>Between team fights: the rest of the cooldown for a video.</summary>
public sealed class BuffDUIScript : DirectVideoOffer
{
    /// <summary>The lobby writes the minutes left here.</summary>
    public required Label Info { get; init; }

    public void EndGame() => Node.Destroy();

    protected override void Reward()
    {
        UtilScript.ResetActionTime(TeamBattleMgrScript.Cooldown);
        UtilScript.ShowBlueAlertUI(Caption.PressBattleAgain);
    }
}
