/*
 * Decides what the scripted player buys, and earns him the spears and physical that other tasks
 * call for. GoShopping hands one kind of ware after another to Buy, which clicks only if the next
 * level is unlocked and affordable, and has Expect check that the level changed. EarnSpears and
 * EarnPhysical repeat an attempt through Persist until the balance is reached, and Persist throws
 * after 200 attempts.
 */
namespace Vantorin.Tools;

// Earning and spending.
internal sealed partial class Gamer
{
    /// <summary>Buys the next level of everything he can afford, skills first.</summary>
    private void GoShopping()
    {
        if (Hands.TryClick("CollectAllowance"))
            tour.Home();

        // The path holds one "Next" for each step of the index: index 2 gives Skills, Next, Next,
        // ShopUpgrade.
        foreach (var skill in SkillWare.All.Reverse())
        {
            Buy(() => Player.SkillLv[skill.Index], Player.MaxSkillLv, skill.OfferOf,
                ["Skills", .. Enumerable.Repeat("Next", skill.Index), "ShopUpgrade"]);
        }
        // Prices are looked up by the level to be gained: at mouse level 18, next is 19.
        Buy(() => Player.MouseLv, Player.MaxMouseLv, next => new(Currency.Coins, Levels.Mouse(next).Cost, Levels.Mouse(next)._need_lv),
            "Shop", "MouseShop", "Buy");
        Buy(() => Player.MousePadLv, Player.MaxMousePadLv, next => new(Currency.Coins, Levels.MousePad(next)._cost),
            "Shop", "PadShop", "ShopUpgrade");
        Buy(() => Player.MonthPayLv, Player.MaxMonthPayLv,
            next => new(Currency.Physical, Levels.MonthPay(next)._cost, Levels.MonthPay(next)._need_lv), "Shop", "Allowance", "ShopUpgrade");
        Buy(() => Player.AutoPhysicalLv, Player.MaxAutoPhysicalLv, next => new(Currency.Physical, Levels.AutoPhysical(next).Cost),
            "Shop", "AutoTouch", "ShopUpgrade");
        // One draw serves two levels, so the mark is their sum, such as 5 + 4 = 9, and the top is
        // the sum of both tops. The price does not depend on the level.
        Buy(() => Player.SkinHandLv + Player.SkinPadLv, Player.MaxHandLv + Player.MaxPadLv,
            _ => new(Currency.Physical, UtilScript.GetRandomSkinCost()), "Shop", "SkinShop", "ShopDraw");

        // Duels would never leave him the spears for a girlfriend.
        if (Player.GirlLv < Player.MaxGirlLv && Levels.Girl(Player.GirlLv + 1) is var girl && Player.PlayerLv >= girl._need_lv)
        {
            EarnSpears(girl._cost);
            Expect("asking a girl out", () => Player.GirlLv, () => tour.Visit("Shop", "GirlShop", "GirlAskOut"));
        }
    }

    private void Buy(Func<int> level, int topLevel, Func<int, Offer> offerOf, params string[] path)
    {
        // The level is tested first, so no offer is looked up beyond the top level.
        if (level() < topLevel && offerOf(level() + 1) is { IsUnlocked: true, IsAffordable: true })
            Expect(string.Join(", ", path), level, () => tour.Visit(path));
    }

    private void EarnSpears(int count)
    {
        // With enough spears he leaves before any click, so callers may ask every time.
        if (Player.JukChangCount >= count)
            return;
        tour.WarmUp();
        Hands.Click("Battle");
        Persist($"{count} spears", () => Player.JukChangCount >= count, () =>
        {
            // The break moves the clock on by 20 minutes and is left out of the time played. Find
            // then waits until the button is back within reach before the spears are counted
            // again.
            ComeBackAfter(Break);
            Hands.Click("SpearVideo");
            Hands.Find("SpearVideo");
        });
        tour.Home();
    }

    private void EarnPhysical(long amount) => Persist($"{amount:n0} physical", () => Player.PhysicalCount >= amount, () =>
    {
        // Drumming stops at half of the greatest stress, the very point from which KeepCalm sends
        // him to relax. With a maximum of 100, he drums up to 50, relaxes, and drums on in the
        // next attempt.
        KeepCalm();
        Hands.Drum("Mouse", () => Player.PhysicalCount < amount && Player.StressValue < Player.MaxStressValue / 2);
    });
}
