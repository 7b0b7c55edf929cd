namespace Vantorin.Game;

// Made-up rivals throw marbles at the player, at most one for each visit of the main screen.
public sealed partial class ObjMgrScript
{
    private const int FirstAttackedTier = 2;
    private const int AttackOneIn = 4;

    /// <summary>What an attack does as it arrives. One that repeats the last, or bears the player's own name, is dropped.</summary>
    public void ReceiveAttack(DeBuffData attack)
    {
        if (attack.DebuffCode == Player.DeBuffCode || attack.Nick == Player.Nick)
            return;

        if (Player.ItemList[PlayerScript.DefenceMarble] >= 1)
        {
            Block(attack);
            return;
        }

        UtilScript.PlaySound("Attack");
        Player.StartDeBuff(attack);
        Open("UI/AttackInfoUI");
        Boy.React(BoyScript.Shocked, 3);
        ShakeCamera.Main?.DoShake();
    }

    private IEnumerable<Wait> GetServerDebuffItemData()
    {
        yield return Wait.Frame;
        var isFairGame = Player.DebuffOn && Player.PlayerLv >= FirstAttackedTier && Player.CurrentDeBuff == DeBuffItem.None;
        if (!isFairGame || !UtilScript.GetProbability(AttackOneIn))
            yield break;

        yield return Wait.Seconds(Chance.Int(3, 10));
        ReceiveAttack(UtilScript.GetRandomDeBuffData());
    }

    private static void Block(DeBuffData attack)
    {
        UtilScript.AddDailyQuestValue("USE_ITEM", 1);
        Player.ItemList[PlayerScript.DefenceMarble]--;
        UtilScript.OpenPopup("UI/Defence_UI").Get<DefenceUIScript>()!.NickStr = attack.Nick;
        Player.DeBuffCode = attack.DebuffCode;
        Player.SaveGameData1();
    }
}
