namespace Vantorin.Game;

/// <summary>The terms of one sale: its price, and the tier that the buyer must have reached.</summary>
public sealed record Offer(Currency Currency, long Cost, int NeedLv = 1)
{
    public long Balance => Currency.Balance(PlayerScript.Singleton);
    public bool IsAffordable => Balance >= Cost;
    public bool IsUnlocked => PlayerScript.Singleton.PlayerLv >= NeedLv;
}
