/*
 * Works out hits and hit points for the team battle, from the honor row of a level counted from 1,
 * and single hits for the run, from a given base damage.
 */
namespace Vantorin.Game;

public static partial class UtilScript
{
    private const float WeakestHit = 0.75f;

    public static long GetTeamBattleAtkDamage(long level) => (long)(Chance.Real(WeakestHit, 1) * GetTeamBattleMaxAtkDamage(level));

    public static long GetTeamBattleMaxAtkDamage(long level) => Levels.Honor((int)level)._atk_value;

    public static long GetTeamBattleMinAtkDamage(long level) => (long)(GetTeamBattleMaxAtkDamage(level) * WeakestHit);

    public static long GetTeamBattleHp(long level) => Levels.Honor((int)level)._hp_value;

    /// <summary>One hit in the run. The combo is only for show and does not change it.</summary>
    public static int GetDamage(int damage, int combo, bool critical)
    {
        damage -= Chance.Int(1, 11);
        if (critical)
            damage = (int)(damage * Chance.Real(1.3f, 1.7f));

        // A damage of 5 less a roll of 10 is -5, which a critical only pushes lower, so the floor
        // comes last.
        return Math.Max(damage, 1);
    }
}
