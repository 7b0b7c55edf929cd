/*
 * Invents opponents, nicknames and debuffs from random draws around the current player's own
 * levels and total. The two opponent builders share MakeUp and differ in the container and in the
 * lower bound for Physical. Nicknames come from the "Nick" text through DrawNicks, which
 * GetRandomDeBuffData also uses to name a sender.
 */
namespace Vantorin.Game;

// Made-up players, cut to the size of the real one.
public static partial class UtilScript
{
    private const int NickListLength = 50;
    private const int AttackIds = 50;

    public static ServerData GetBattleDummyData()
    {
        var data = new ServerData();
        MakeUp(data.Player, weakest: 0.7f);
        return data;
    }

    public static JukchangPlayerData GetJukchangDummyData()
    {
        var data = new JukchangPlayerData();
        MakeUp(data.Player, weakest: 0.3f);
        return data;
    }

    /// <summary>Fifty different nicknames, none of them the player's.</summary>
    public static List<string> GetRandomNickList() => DrawNicks(Content.Text("Nick").Split(['\r', '\n']), Player.Nick);

    public static DeBuffData GetRandomDeBuffData() => new()
    {
        Nick = Chance.Pick(GetRandomNickList()),
        DebuffCode = Chance.Int(0, AttackIds),
        ItemCode = Chance.Int((int)DeBuffItem.IceMouse, (int)DeBuffItem.DoNotAutoPhysical + 1),
    };

    /// <summary>Draws without putting back, so it ends early when the candidates run out.</summary>
    internal static List<string> DrawNicks(IEnumerable<string> candidates, string own)
    {
        // Splitting at both \r and \n leaves empty entries between lines, which are dropped here
        // along with repeats.
        var left = candidates.Where(nick => nick.Length > 0 && nick != own).Distinct().ToList();
        var drawn = new List<string>(NickListLength);
        while (drawn.Count < NickListLength && left.Count > 0)
        {
            var index = Chance.Int(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }

    private static void MakeUp(AnotherPlayer[] players, float weakest)
    {
        foreach (var other in players)
        {
            other.HandCode = Near(Player.UseHandCode, Player.MaxHandLv);
            other.MouseCode = Near(Player.SelectMouseLv, Player.MaxMouseLv);
            // The product can exceed 64 bits when the total is huge; saturating holds it at
            // long.MaxValue.
            other.Physical = long.CreateSaturating(Chance.Real(weakest, 1.5f) * Player.TotalPhysical).ToString();
        }

        // Rolls from level - 3 to level + 2, then clamps to 1 and the cap: level 1 rolls -2 to 3,
        // of which four in six become 1.
        static int Near(int level, int cap) => Math.Min(Math.Max(Chance.Int(level - 3, level + 3), 1), cap);
    }
}
