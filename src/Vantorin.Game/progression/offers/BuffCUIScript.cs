namespace Vantorin.Game;

/// <summary>When the player falls in a team fight: one revival for a video.</summary>
public sealed class BuffCUIScript : DirectVideoOffer
{
    // Taps that were meant for the enemy must not answer the offer.
    private const float HoldBackSeconds = 2;

    public Node Button { get; set; } = new();

    /// <summary>Covers the answers until the button comes.</summary>
    public required Node HideObj { get; init; }

    public void EndGame()
    {
        TeamBattleGameMgrScript.Singleton._Time = 0;
        TeamBattleGameMgrScript.Singleton.GameOver();
        Node.Destroy();
    }

    protected override void Reward() => TeamBattleGameMgrScript.Singleton.BooHwal();

    protected override void OnStart()
    {
        Button.Active = false;
        Run(ShowBtn());
    }

    private IEnumerable<Wait> ShowBtn()
    {
        yield return Wait.Seconds(HoldBackSeconds);
        (Button.Active, HideObj.Active) = (true, false);
    }
}
