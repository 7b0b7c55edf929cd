namespace Vantorin.Game;

/// <summary>Confirms a collected allowance, and offers a video for four times as much again.</summary>
public sealed class GetMonthPayUI : Component
{
    private const int BonusFactor = 4;
    private const int OfferEvery = 3;

    /// <summary>The bonuses granted during this launch.</summary>
    public static int uiCount { get => Stage.Shared<Bonuses>().Count; private set => Stage.Shared<Bonuses>().Count = value; }

    /// <summary>The coins just collected.</summary>
    public long addValue { get; set; }

    public required Label Coin { get; init; }
    public Node adBtn { get; set; } = null!;
    public Node noAd { get; set; } = null!;

    /// <summary>An allowance goes straight into the purse: it does not count as earned, and neither resets badges nor saves.</summary>
    public static void Pay(long coins)
    {
        var player = PlayerScript.Singleton;
        player.Coin = Saturating.Add(player.Coin, coins);
        UtilScript.PlaySound("Done");
    }

    public void TouchADBtn() => MyAdMgr.Offer(() =>
    {
        if (!Node.Exists())
            return;
        uiCount++;
        Pay(BonusFactor * addValue);
        Bursts.Fountain("Coin").FireAt(Coin);
        DestroyUI();
    });

    public void DestroyUI() => Node.Destroy();

    protected override void OnStart()
    {
        Coin.Write($"{addValue:n0}");
        adBtn.Active = uiCount % OfferEvery == 0;
        noAd.Active = !adBtn.Active;
    }

    private sealed class Bonuses
    {
        public int Count;
    }
}
