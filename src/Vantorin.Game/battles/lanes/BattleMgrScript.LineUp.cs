/*
 * Fills the slots of both sides: SetMyPhysical the player's own, SetAnotherSlot the rest. The
 * first must have run before the second, because NearMine draws around MyPhysicalCount with the
 * buff included, and because SetAnotherSlot ends by showing the data of every slot. GetRandomNick
 * serves both and remembers the names already given out.
 */
namespace Vantorin.Game;

// Who stands where. Every share of a physical is taken in single precision, and stops at the end of the 64-bit range.
public sealed partial class BattleMgrScript
{
    private readonly HashSet<int> useRandomNickIndex = [];
    private List<string> allNickList = [];

    /// <summary>
    /// The player's own lane is left out, so that SetAnotherSlot does not overwrite it.
    /// </summary>
    private static IEnumerable<int> AllyLanes => Enumerable.Range(0, Lanes).Where(lane => lane != (int)BattlePos);

    private void SetMyPhysical()
    {
        var me = MySlot;
        if (Player.SkillLv[Skill.BuffPhysical] is > 0 and var level)
        {
            // The skill's value is a percentage: 5 on a physical of 2,000 adds 100. The buff is
            // also handed to the slot by itself, as the total no longer shows it.
            var buff = long.CreateSaturating(Levels.Skill(level)._buff_physical_value * (MyPhysicalCount * 0.01f));
            me.SetBuffPhy(buff);
            MyPhysicalCount = Saturating.Add(MyPhysicalCount, buff);
        }
        (me.PhysicalCount, me.MouseLv, me.HandLv, me.WinText) = (MyPhysicalCount, MyMouseLv, MyHandLv, Player.WinText);
        me.Nick = BattleMenuScript.HideNick ? GetRandomNick() : MyNick;
        me.You.Active = true;
    }

    private void SetAnotherSlot(ServerData others)
    {
        for (var lane = 0; lane < Lanes; lane++)
        {
            if (IsNormal)
                Dress(RedBattleSlot[lane], others.Player[lane], NearMine(strongest: 2.2f));
            else
                SetBot(RedBattleSlot[lane], (BattlePosition)lane);
        }
        // Comes after the red side, since an ally's strength may depend on the opponent already
        // standing in the same lane.
        foreach (var lane in AllyLanes)
        {
            // Opponents use the first entries of the list and allies those from Lanes on; the
            // entry for the player's own lane goes unread.
            var ally = others.Player[Lanes + lane];
            // Outside a normal battle an ally keeps the physical from its data, and text that is
            // not a number throws here.
            Dress(BlueBattleSlot[lane], ally, IsNormal ? AllyPhysical(RedBattleSlot[lane].PhysicalCount) : long.Parse(ally.Physical));
        }
        foreach (var slot in RedBattleSlot.Concat(BlueBattleSlot))
            slot.ShowData();
    }

    private void Dress(BattleSlotScript slot, AnotherPlayer looks, long physical) =>
        (slot.PhysicalCount, slot.MouseLv, slot.HandLv, slot.Nick) = (physical, looks.MouseCode, looks.HandCode, GetRandomNick());

    /// <summary>
    /// The upper bound of Chance.Int is exclusive, so a player at level 4 meets bots of level 1 to
    /// 4.
    /// </summary>
    private static void SetBot(BattleSlotScript bot, BattlePosition lane) =>
        (bot.PhysicalCount, bot.MouseLv, bot.HandLv, bot.Nick) =
        (Player.AIPhysical, 1 + Chance.Int(0, MyMouseLv), 1 + Chance.Int(0, MyHandLv), $"{lane} Bot");

    /// <summary>Allies always carry a beginner, and every other one carries a player who is up for promotion.</summary>
    private static long AllyPhysical(long opponent)
    {
        if (Player.PlayerLv == 1)
            return DoublePhysical(opponent);
        // On the coin's good side the ally gets 1.1 to 1.5 times its opponent's physical.
        // Otherwise it is drawn around the player's, and may be weaker than the opponent.
        if (Player.Exp >= Player.MaxExp && Chance.Int(0, 2) == 0)
            return long.CreateSaturating(Chance.Real(1.1f, 1.5f) * opponent);
        return NearMine(strongest: 2.75f);
    }

    private static long DoublePhysical(long opponent) => long.CreateSaturating(Chance.Real(1.2f, 2) * opponent);

    /// <summary>
    /// With 1,000 physical, opponents get 500 to 2,200 and allies 500 to 2,750. Only the upper
    /// bound needs to saturate, as half of a long still fits.
    /// </summary>
    private static long NearMine(float strongest) =>
        SimpleScript.RandomLong((long)(MyPhysicalCount * 0.5f), long.CreateSaturating(MyPhysicalCount * strongest));

    private string GetRandomNick()
    {
        int index;
        // Add returns false for an index already used, and the draw is repeated. The list must
        // hold more names than have been drawn, or the loop would not end.
        do
        {
            index = Chance.Int(0, allNickList.Count);
        }
        while (!useRandomNickIndex.Add(index));
        return allNickList[index];
    }
}
