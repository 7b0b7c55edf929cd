/*
 * Builds the profile and the forge, which sell the same two stats under different scripts and
 * price rules. Both get their cards from StatCard, which is given the script's labels and its
 * SkillUp, so that layout and button names stay alike while the script decides on the price.
 * HonorPill shows the balance in either window, and Hammer is the forge's moving decoration.
 */
namespace Vantorin.Game;

/// <summary>The two windows that sell attack and HP levels. Their buy buttons are "Atk" and "Hp".</summary>
internal static class TeamStatLayout
{
    private const float CardWidth = 282;

    public static Node Profile()
    {
        var profile = new MyInfoUIScript
        {
            StatPointLabel = [LevelLabel(), LevelLabel()],
            StatCostLabel = [Kit.Amount(), Kit.Amount()],
            DamageLabel = Kit.Heading("", 30, CardWidth - 60).Colored(Palette.Gold.Face),
            HPLabel = Kit.Heading("", 30, CardWidth - 60).Colored(Palette.Gold.Face),
            TeamHelpPointLabel = Kit.Amount(300),
            ConvertCoinLabel = Kit.Amount(),
            ResetInfoLabel = Kit.Note("", 23, Kit.ContentWidth, 2),
            ATKEffect = Bursts.Sparkles(),
            HPEffect = Bursts.Sparkles(),
        };
        // The label in the place of a price shows what the player gains here: the coins that the
        // help points would bring.
        var cashIn = Kit.PriceButton(Caption.TeamCashIn, "Coin", profile.ConvertCoinLabel, profile.HelpPointConvertToCoin, 440, 108);
        cashIn.Recolor(Palette.Gold);

        return Kit.Window(Caption.TeamProfile, profile,
            Kit.Row(
                TeamParts.OwnEmblem(96),
                Kit.Text(PlayerScript.Singleton.Nick, 32, 232).Verbatim().Aligned(Align.Start),
                Kit.Button(Caption.TeamConvert, "Physical", Palette.Blue, profile.ShowConvertUI, 220, 80)),
            HonorPill(),
            Kit.Row(Card(TeamStat.Atk, profile.DamageLabel, profile.ATKEffect), Card(TeamStat.Hp, profile.HPLabel, profile.HPEffect)),
            profile.ResetInfoLabel,
            Kit.Entry("Flag", Caption.TeamContribution, profile.TeamHelpPointLabel),
            cashIn);

        // Adds to the common card what only the profile has: a panel with the stat's worth in a
        // fight, and the sparkles, held by the card so that they play over the stat just bought.
        Node Card(TeamStat stat, Label worth, Particles effect) =>
            StatCard(stat, profile.StatPointLabel, profile.StatCostLabel, profile.SkillUp, Kit.DarkPanel(CardWidth - 36, 56, worth)).Holding(effect);
    }

    public static Node Enhance()
    {
        var forge = new GangHwaUIScript { TeamBattleStatLabel = [LevelLabel(), LevelLabel()], SkillUpCostLabel = [Kit.Amount(), Kit.Amount()] };
        return Kit.Window(new Frame(Caption.TeamEnhance) { Ribbon = Palette.Purple }, forge,
            Kit.Showcase(Palette.Gold, Kit.ContentWidth, 320, Kit.Picture("TeamAnvil").At(0, -38), Hammer()),
            HonorPill(),
            Kit.Row(TeamStats.Both.Select(stat => StatCard(stat, forge.TeamBattleStatLabel, forge.SkillUpCostLabel, forge.SkillUp))));
    }

    private static Label LevelLabel() => Kit.Heading("", 60, 130);

    /// <summary>
    /// Picks its labels by the number of the stat, so both arrays need an entry for each. Extra
    /// rows go between level and button, and the card takes its height from the finished column
    /// plus 48, so it grows with them.
    /// </summary>
    private static Plate StatCard(TeamStat stat, Label[] levels, Label[] prices, Action<TeamStat> buy, params IEnumerable<Node> more)
    {
        var (color, icon, name) = stat == TeamStat.Atk ? (Palette.Red, "Sword", Caption.TeamAttack) : (Palette.Blue, "Heart", Caption.TeamHp);
        var rows = Kit.Column(12,
        [
            Kit.Heading(name, 32, CardWidth - 40),
            Kit.Row(4, Kit.Icon(icon, 100), levels[(int)stat]),
            .. more,
            Kit.PriceButton(Caption.TeamEnhance, "Honor", prices[(int)stat], () => buy(stat), CardWidth - 30, 100).Named($"{stat}"),
        ]);
        return Kit.Card(color, CardWidth, rows.Height + 48, rows);
    }

    // The lobby's counter is dimmed behind these windows, so they have their own.
    private static Plate HonorPill()
    {
        var amount = Kit.Amount();
        // Reads the balance anew in each frame, so a purchase or a conversion shows up without the
        // scripts having to report it. The write at the start keeps the pill from opening blank.
        return Kit.Pill("Honor", amount, Kit.ContentWidth - 10)
            .With(new EveryFrame(_ => amount.Write($"{PlayerScript.Singleton.HonorPoint:n0}")) { AlsoAtStart = true });
    }

    /// <summary>It turns about the end of its handle: slowly up, quickly down, and sparks fly.</summary>
    private static Node Hammer()
    {
        const float Beat = 1.1f, Raised = -26, Lifting = 0.85f;
        // The group turns about its own origin, so the picture is shifted left by 70 to bring the
        // handle's end there. The picture, 160 wide, then reaches from -150 to 10, which puts the
        // head near the sparks.
        var arm = Kit.Group("Arm", Kit.Picture("TeamHammer", 160, 80).At(-70, 0)).At(150, 48);
        var sparks = Bursts.Sparkles().At(26, 8);
        (sparks.Heading, sparks.Speed) = ((10, 170), (200, 460));
        // Here t runs from 0 to 1 over the beat. The arm eases up to -26 degrees by 0.85, about
        // 0.94 seconds, and drops back in the remaining 0.17; at 0.925 it is halfway down, at -13.
        // It ends at 0, where the next loop begins, so there is no jump, and the sparks fire at
        // that moment of impact.
        var blow = new Clip("Blow", Beat, t => arm.Rotation = Raised * (t < Lifting ? Ease.Out(t / Lifting) : (1 - t) / (1 - Lifting)))
        {
            Loops = true,
            Events = [(Beat, sparks.Play)],
        };
        return Kit.Group("Hammer", arm, sparks).With(new Animator(blow) { Opening = blow.Name });
    }
}
