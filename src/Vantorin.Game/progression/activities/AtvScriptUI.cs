/*
 * Runs a five-second progress bar, then pays coins, saves and lets the player leave. OnCreate
 * either swaps the window for the offer to skip the wait or starts the routine. The done flag
 * changes once, at the payment; DestroyUI ignores calls before that.
 */
namespace Vantorin.Game;

/// <summary>A short broadcast that pays coins and cannot be left before its end. Its own lines are Korean in every language.</summary>
public sealed class AtvScriptUI : Component
{
    private const float Seconds = 5;

    public required Bar BarSprite { get; init; }
    public required Node CompleteUI { get; init; }
    public required Label CoinLabel { get; init; }

    /// <summary>The broadcast has paid.</summary>
    public bool done { get; private set; }

    private Label InfoLabel => BarSprite.Label;

    public void DestroyUI()
    {
        if (done)
            Node.Close();
    }

    protected override void OnCreate()
    {
        if (Cooldown.Broadcast.MinutesLeft is { } minutes)
            Activities.OfferSkip(Node, AdsAlertType.GameBJ, $"{minutes}분 후에\n방송할 수 있습니다.");
        else
            Run(StartBarAni());
    }

    private IEnumerable<Wait> StartBarAni()
    {
        // Counted from the start, so five seconds of the wait are already over when the coins
        // arrive.
        Cooldown.Broadcast.Start();
        for (var time = 0f; time < Seconds; time += FrameTime)
        {
            BarSprite.Fill = time / Seconds;
            yield return Wait.Frame;
        }

        var player = PlayerScript.Singleton;
        var least = Levels.Tier(player.PlayerLv)._coin_reward;
        // The draw spans one to two times the tier's reward: 100 gives a range from 100 to 200.
        var coins = Chance.Int(least, 2 * least);
        done = CompleteUI.Active = true;
        player.PlusCoin(coins);
        (BarSprite.Fill, InfoLabel.Text, CoinLabel.Text) = (1, "방송 종료!", $"+{coins:n0}");
        UtilScript.PlaySound("Done");
        // Saved after PlusCoin, so that the save includes the payment.
        player.SaveGameData1();
        player.Talk("소통은 정말 중요한 것이지..");
    }
}
