/*
 * Sells attack and HP levels for honour points and rewrites both cards after each purchase.
 * TeamStats checks and books the purchase; the label arrays are indexed by the number of the stat.
 */
namespace Vantorin.Game;

/// <summary>The forge: a level costs as many honour points as the stat has levels.</summary>
public sealed class GangHwaUIScript : Component
{
    public required Label[] TeamBattleStatLabel { get; init; }
    public required Label[] SkillUpCostLabel { get; init; }

    public void SkillUp(TeamStat stat)
    {
        if (!TeamStats.TryRaise(stat, price: TeamStats.Level(stat), Caption.NeedHonorFromBattle))
            return;
        UtilScript.ShowBlueAlertUI(stat == TeamStat.Atk ? Caption.AttackEnhanced : Caption.HpEnhanced);
        Bursts.Sparkles().FireAt(TeamBattleStatLabel[(int)stat]);
        ShowTeamBattleStat();
    }

    protected override void OnStart() => ShowTeamBattleStat();

    private void ShowTeamBattleStat()
    {
        foreach (var stat in TeamStats.Both)
        {
            // One text serves as level and price, since SkillUp charges the level itself: at level
            // 7 both labels show 7. A new price rule has to change both places.
            var level = $"{TeamStats.Level(stat)}";
            (TeamBattleStatLabel[(int)stat].Text, SkillUpCostLabel[(int)stat].Text) = (level, Caption.NeedAmount.With(level));
        }
    }
}
