/*
 * Ties each form of payment to its icon, its shortage notice and two functions, one reading the
 * balance and one taking the cost. Offer reads the balance to test a price. ShopScript.Sell spends
 * only after that test, because neither spender here checks the balance itself.
 */
namespace Vantorin.Game;

/// <summary>Something that shops take in payment.</summary>
public sealed record Currency(string Icon, Caption Shortage, Func<PlayerScript, long> Balance, Action<PlayerScript, long> Spend)
{
    public static readonly Currency Coins = new("Coin", Caption.NotEnoughCoins, player => player.Coin, (player, cost) => player.MinusCoin(cost));
    public static readonly Currency Physical = new("Physical", Caption.NotEnoughPhysical, player => player.PhysicalCount, SpendPhysical);
    public static readonly Currency Spears = new("Spear", Caption.NotEnoughSpears, player => player.JukChangCount, SpendSpears);

    private static void SpendPhysical(PlayerScript player, long cost)
    {
        player.MinusPhysical(cost);
        player.ShowGiftIconWithPayBack(cost);
    }

    private static void SpendSpears(PlayerScript player, long cost)
    {
        // The quest counts spears spent, so it advances by the cost, not by one per purchase.
        UtilScript.AddDailyQuestValue("USE_JUKCHANG", (int)cost);
        player.MinusJukchang((int)cost);
    }
}
