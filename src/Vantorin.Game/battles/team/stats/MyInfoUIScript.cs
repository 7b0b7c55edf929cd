/*
 * Runs the profile window over the lobby. SkillUp buys a level through TeamStats, and
 * HelpPointConvertToCoin swaps the whole stock of help points for coins. Each then rewrites the
 * labels it affects, since nothing here refreshes by itself. The conversion also updates the
 * counter in the hall, so the lobby must be loaded. The label arrays are indexed by the number of
 * the stat.
 */
namespace Vantorin.Game;

/// <summary>The profile: buys levels at rising prices, shows what they are worth in a fight, and cashes help points in.</summary>
public sealed class MyInfoUIScript : Component
{
    public required Label[] StatPointLabel { get; init; }
    public required Label[] StatCostLabel { get; init; }
    public required Label TeamHelpPointLabel { get; init; }
    public required Label DamageLabel { get; init; }
    public required Label HPLabel { get; init; }
    public required Label ConvertCoinLabel { get; init; }
    public required Label ResetInfoLabel { get; init; }
    public required Particles ATKEffect { get; init; }
    public required Particles HPEffect { get; init; }

    private static PlayerScript Player => PlayerScript.Singleton;

    /// <summary>The price of the step up from a level. The slope grows with every full ten, and halves round to even.</summary>
    public static long GetSkillHpCost(int level) => level < 10 ? 10 + level / 2 : (long)Math.Round(level / 10 * 0.5 * (level - 10) + 15);

    /// <summary>In double precision on purpose: 50 × 1.1 lies just above 55 and costs 56.</summary>
    public static long GetSkillAtkCost(int level) => (long)Math.Ceiling(GetSkillHpCost(level) * 1.1);

    public void SkillUp(TeamStat stat)
    {
        // The price is worked out before the raise, from the level the player has now, which is
        // the price on the button. If the purchase is refused, no label or effect is touched.
        if (!TeamStats.TryRaise(stat, Price(stat), Caption.NeedHonorFromPhysical))
            return;
        UtilScript.PlaySound("Done");
        (stat == TeamStat.Atk ? ATKEffect : HPEffect).Play();
        StatPointLabel[(int)stat].Punch(0.5f);
        ShowPointLabel();
        ShowSkillUpCost();
    }

    public void HelpPointConvertToCoin()
    {
        // Worked out before the points are set to zero. If they are not worth a single coin the
        // player keeps them; otherwise coins and points both change ahead of the one save, so that
        // they are stored together.
        var coins = UtilScript.ConvertToCoinNormalType(Player.TeamHelpPoint);
        if (coins <= 0)
        {
            UtilScript.ShowRedAlertUI(Caption.NotEnoughContribution);
            return;
        }
        (Player.Coin, Player.TeamHelpPoint) = (Saturating.Add(Player.Coin, coins), 0);
        Player.SaveGameData1();
        UtilScript.ShowBlueAlertUI(Caption.CoinsGained.With($"{coins:n0}"));
        Bursts.Fountain("Coin").FireAt(ConvertCoinLabel);
        ShowPointLabel();
        TeamBattleMgrScript.Singleton.ShowTopInfoLabel();
    }

    public void ShowConvertUI() => UtilScript.OpenPopup("UI/PhysicalConvertUI");

    protected override void OnStart()
    {
        ShowPointLabel();
        ShowSkillUpCost();
        ShowResetInfoLabel();
    }

    /// <summary>
    /// Used for charging and for display, so the two cannot drift apart. At level 15 HP comes to
    /// 17.5, rounded to 18, and attack to 19.8, raised to 20. At level 35 HP comes to 52.5, which
    /// rounds down to the even 52, and attack to 57.2, raised to 58.
    /// </summary>
    private static long Price(TeamStat stat) =>
        stat == TeamStat.Atk ? GetSkillAtkCost(TeamStats.Level(stat)) : GetSkillHpCost(TeamStats.Level(stat));

    /// <summary>
    /// Covers more than the levels: damage range and HP follow from them, and the help points and
    /// their worth in coins are rewritten too. That is why both a purchase and a conversion call
    /// it.
    /// </summary>
    private void ShowPointLabel()
    {
        foreach (var stat in TeamStats.Both)
            StatPointLabel[(int)stat].Text = $"{TeamStats.Level(stat)}";
        var attack = TeamStats.Level(TeamStat.Atk);
        DamageLabel.Text = $"{UtilScript.GetTeamBattleMinAtkDamage(attack):n0} - {UtilScript.GetTeamBattleMaxAtkDamage(attack):n0}";
        HPLabel.Text = $"{UtilScript.GetTeamBattleHp(TeamStats.Level(TeamStat.Hp)):n0}";
        TeamHelpPointLabel.Text = $"{Player.TeamHelpPoint:n0}";
        ConvertCoinLabel.Text = Caption.GainedAmount.With($"{UtilScript.ConvertToCoinNormalType(Player.TeamHelpPoint):n0}");
    }

    /// <summary>
    /// Takes the hour from the constant that StartReset checks, so the notice follows the rule.
    /// </summary>
    private void ShowResetInfoLabel() => ResetInfoLabel.Text = Caption.TeamStatsResetDaily.Format(TeamBattleMgrScript.ResetStatHour);

    /// <summary>
    /// Prices depend on the levels alone, so this runs at the start and after a purchase, but not
    /// after a conversion.
    /// </summary>
    private void ShowSkillUpCost()
    {
        foreach (var stat in TeamStats.Both)
            StatCostLabel[(int)stat].Text = Caption.NeedAmount.With($"{Price(stat):n0}");
    }
}
