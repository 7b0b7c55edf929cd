using SheetTables;

namespace Vantorin.Game;

/// <summary>The draw of a day's quests, and what each is worth.</summary>
internal static class DailyQuests
{
    private static PlayerScript Player => PlayerScript.Singleton;

    /// <summary>The day of the month in a date such as "2027-03-10"; null for any other reply.</summary>
    public static int? DayIn(WebReply reply) =>
        reply.Text.Split('-') is [_, _, var third, ..] && int.TryParse(third, out var day) && day is >= 1 and <= 31 ? day : null;

    /// <summary>Replaces the player's set by one in which no two quests count the same thing.</summary>
    public static void Draw(int count)
    {
        var table = DailyQuest_Db.Instance;
        var taken = new HashSet<string>();
        (Player.DailyQuestCodeList, Player.DailyQuestCurrentValueList) = ([], []);
        while (taken.Count < count)
        {
            var index = Stage.Current.Chance.Int(0, table.Rows.Count);
            if (taken.Add(table.Rows[index]._quest_type))
            {
                Player.DailyQuestCodeList.Add(table.rowNames[index]);
                Player.DailyQuestCurrentValueList.Add("0");
            }
        }
    }

    /// <summary>The products are in single precision.</summary>
    public static Reward? Reward(this DailyQuest_DbRow quest) => quest._reward_type switch
    {
        "BATTLE_WIN_COIN" => new(RewardKind.Coins, (long)(quest._reward_value * Levels.Tier(Player.PlayerLv)._coin_reward)),
        "BATTLE_WIN_EXP" => new(RewardKind.Exp, (long)(quest._reward_value * Levels.Tier(Player.PlayerLv)._exp_reward)),
        "MOUSE_PHYPSICAL" => new(RewardKind.Physical, (long)(quest._reward_value * Levels.Mouse(Player.MouseLv)._add_physical)),
        "JUKCHANG" => new(RewardKind.Spears, (int)quest._reward_value),
        "ITEM" => new(RewardKind.Marbles, (int)quest._reward_value),
        _ => null,
    };

    public static string Icon(this DailyQuest_DbRow quest) => quest._quest_type switch
    {
        "BATTLE_WIN" => "Trophy",
        "BATTLE_COUNT" => "Sword",
        "JUKCHANG_COUNT" => "Spears",
        "USE_JUKCHANG" => "Spear",
        "USE_ITEM" => "Shield",
        "FEVER_COUNT" => "Flame",
        "TOUCH_MOUSE" => "MouseIcon",
        "DATE_COUNT" => "IceCream",
        "VACATION_COUNT" => "Bed",
        _ => "Runner",
    };
}
