/*
 * Answers whether the player could act behind a button right now. CheckPurchases joins the shop's
 * rules and stops at the first that holds; quests, rest, dates and items have rules of their own.
 * A rule for a levelled purchase first makes sure that a next level exists, then compares that
 * level's demands with what the player has.
 */
namespace Vantorin.Game;

// Each rule says whether there is something to do behind the button.
public sealed partial class DoItIconScript
{
    /// <summary>
    /// Kept, because Enum.GetValues builds a new array at each call.
    /// </summary>
    private static readonly QuestType[] MissionLines = Enum.GetValues<QuestType>();

    private static PlayerScript Player => PlayerScript.Singleton;

    /// <summary>
    /// Each rule runs only if its switch is on. CheckSkills stands bare because it looks at a
    /// switch for each skill itself.
    /// </summary>
    private bool CheckPurchases() =>
        (NewMouse && CheckNewMouse())
        || (UpgradeMousePad && CheckUpgradeMousePad())
        || (AutoPhysical && CheckAutoPhysical())
        || (MonthPay && CheckMonthPay())
        || (BuyItem && CheckBuyItem())
        || CheckSkills()
        || (BuyGirl && CheckBuyGirl())
        || (BuyRandomSkin && CheckBuySkin());

    private bool CheckSkills()
    {
        for (var skill = 0; skill < Skill.Length; skill++)
        {
            if (Skill[skill] && CheckSkill(skill))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The cap comes first, so that no row past the last mouse is looked up. The "is var" pattern
    /// matches whatever it gets and merely names the row.
    /// </summary>
    private static bool CheckNewMouse() =>
        Player.MouseLv < Player.MaxMouseLv && Levels.Mouse(Player.MouseLv + 1) is var next && CheckLevel(next._need_lv) && CheckCoin(next.Cost);

    private static bool CheckUpgradeMousePad() =>
        Player.MousePadLv < Player.MaxMousePadLv && CheckCoin(Levels.MousePad(Player.MousePadLv + 1)._cost);

    private static bool CheckAutoPhysical() =>
        Player.AutoPhysicalLv < Player.MaxAutoPhysicalLv && CheckPhysical(Levels.AutoPhysical(Player.AutoPhysicalLv + 1).Cost);

    private static bool CheckMonthPay() =>
        Player.MonthPayLv < Player.MaxMonthPayLv && Levels.MonthPay(Player.MonthPayLv + 1) is var next
        && CheckLevel(next._need_lv) && CheckPhysical(next._cost);

    private static bool CheckBuyItem() => CheckPhysical(UtilScript.GetRandomItemCost());

    private static bool CheckSkill(int skill)
    {
        // With a cap of 5, a skill at 4 is judged by row 5, while one at 5 gives 6 and is turned
        // down before the lookup.
        var next = Player.SkillLv[skill] + 1;
        if (next > Player.MaxSkillLv || !CheckLevel(Levels.Skill(next)._need_lv))
            return false;

        // Plain Skill means this class's switches, hence Game.Skill for the type. BuffPhysical is
        // paid from JukChangCount, the others in coins.
        var price = UtilScript.GetSkillCost(Game.Skill.Codes[skill], next);
        return skill == Game.Skill.BuffPhysical ? CheckJukChang(price) : CheckCoin(price);
    }

    private static bool CheckBuyGirl() =>
        Player.GirlLv < Player.MaxGirlLv && Levels.Girl(Player.GirlLv + 1) is var next && CheckLevel(next._need_lv) && CheckJukChang(next._cost);

    /// <summary>
    /// Room in either line is enough, so the badge rests only when hands and pads are both complete
    /// or the price is out of reach.
    /// </summary>
    private static bool CheckBuySkin() =>
        (Player.SkinHandLv < Player.MaxHandLv || Player.SkinPadLv < Player.MaxPadLv) && CheckPhysical(UtilScript.GetRandomSkinCost());

    private static bool CheckQuest() => Array.Exists(MissionLines, UtilScript.CheckQuestGoal);

    /// <summary>
    /// The same half at which FloatGain turns the gain labels red.
    /// </summary>
    private static bool CheckRelax() => Player.StressValue >= Player.MaxStressValue / 2;

    // With nobody to date, the badge would promise for good what the window refuses.
    private static bool CheckDate() => Player.GirlLv >= 1 && Cooldown.Date.MinutesLeft is null;

    /// <summary>
    /// Looks only at the counts before DefenceMarble's index: 0, 0, 3 there gives true, while stock
    /// from that index on does not light the badge.
    /// </summary>
    private static bool CheckUseItem() => Player.ItemList.AsSpan(..PlayerScript.DefenceMarble).ContainsAnyInRange(1, int.MaxValue);

    private static bool CheckLevel(int level) => Player.PlayerLv >= level;

    private static bool CheckCoin(long price) => Player.Coin >= price;

    private static bool CheckPhysical(long price) => Player.PhysicalCount >= price;

    private static bool CheckJukChang(long price) => Player.JukChangCount >= price;
}
