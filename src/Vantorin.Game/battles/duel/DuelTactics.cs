using static Vantorin.Game.BattleSlotState;

namespace Vantorin.Game;

/// <summary>What the duel's actions cost, and how the opponent picks one.</summary>
public static class DuelTactics
{
    public const int MostPoints = 5;

    /// <summary>Too few to attack with, so that the first round is a safe one to read the buttons in.</summary>
    public const int StartingPoints = 1;

    // From this stake on the opponent stops guessing.
    private const double MercilessStake = 1L << 62;

    /// <summary>What an action adds to the action points.</summary>
    public static int PointsOf(BattleSlotState action) => action switch { Attack => -2, Defence => -1, _ => 2 };

    public static bool CanPay(BattleSlotState action, int points) => points + PointsOf(action) >= 0;

    /// <summary>The opponent knows the player's choice. Each rule overrides the one before; the points are those before this round.</summary>
    public static BattleSlotState SelectEnemyState(Chance chance, BattleSlotState player, int playerPoints, int points, long stake)
    {
        var action = player switch
        {
            Defence when chance.Int(0, 3) == 0 => Plus,
            Plus when chance.Int(0, 4) == 0 => Attack,
            _ => chance.Pick([Attack, Defence, Plus]),
        };
        if (stake >= MercilessStake)
            action = player switch { Plus => Attack, Defence => Plus, _ => Defence };
        action = points switch
        {
            0 => Plus,
            1 => chance.Pick([Defence, Plus]),
            >= MostPoints => chance.Pick([Attack, Defence]),
            _ => action,
        };
        return playerPoints == 0 && CanPay(Attack, points) && chance.Int(0, 3) != 0 ? Attack : action;
    }
}
