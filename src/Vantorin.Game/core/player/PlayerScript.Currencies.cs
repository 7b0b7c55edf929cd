namespace Vantorin.Game;

// Gains and spends other than physical gains. No spend checks the balance: the shop that asks has done so.
public sealed partial class PlayerScript
{
    public void MinusPhysical(long cost)
    {
        PhysicalCount = Saturating.Subtract(PhysicalCount, cost);
        MainScreen?.ResetButtonAlarm();
    }

    public void PlusCoin(long coin)
    {
        Coin = Saturating.Add(Coin, coin);
        TotalCoin = Saturating.Add(TotalCoin, coin);
        MainScreen?.ResetButtonAlarm();
    }

    /// <summary>The only spend that saves.</summary>
    public void MinusCoin(long coin)
    {
        Coin = Saturating.Subtract(Coin, coin);
        MainScreen?.ResetButtonAlarm();
        SaveGameData1();
    }

    /// <summary>Filling the tier opens the promotion series. The last tier keeps no experience.</summary>
    public void PlusExp(long getexp)
    {
        Exp = Math.Min(Saturating.Add(Exp, getexp), MaxExp);
        if (PlayerLv >= MaxPlayerLv)
        {
            // There is no tier to be promoted to, so no series opens.
            Exp = 0;
        }
        else if (Exp == MaxExp)
            LevelUpBattle = true;
    }

    public void SetMaxExp() => MaxExp = Levels.Tier(PlayerLv).MaxExp;

    public void PlusJukchang(int n) => JukChangCount = Saturating.Add(JukChangCount, n);

    public void MinusJukchang(int n)
    {
        JukChangCount = Math.Max(JukChangCount - n, 0);
        MainScreen?.ResetButtonAlarm();
    }

    public void AddHonorPoint(long points) => HonorPoint = Saturating.Add(HonorPoint, points);

    public void AddCouponCode(int code) => GetCouponList.Add(code);

    /// <summary>Offers part of a price in physical back as a gift.</summary>
    public void ShowGiftIconWithPayBack(long payBack)
    {
        PayBackPhysical = payBack;
        MainScreen?.ShowGiftIcon();
    }

    /// <summary>Opens the gift: between a third and a half of the last price.</summary>
    public void ShowPlayBonus() => MainScreen?.OpenGift((long)Chance.Real(PayBackPhysical / 3, PayBackPhysical / 2));
}
