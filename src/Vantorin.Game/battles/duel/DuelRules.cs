namespace Vantorin.Game;

/// <summary>The duel's three actions as the player is shown them: on its buttons, and on the sheet that explains it.</summary>
internal static class DuelRules
{
    private static readonly Look[] Looks =
    [
        new(Caption.DuelAttack, Caption.DuelAttackBeats, Caption.DuelAttackRule, Palette.Red, "Duel_Spear"),
        new(Caption.DuelDefence, Caption.DuelDefenceBeats, Caption.DuelDefenceRule, Palette.Blue, "Duel_Shield"),
        new(Caption.DuelPlus, Caption.DuelPlusBeats, Caption.DuelPlusRule, Palette.Green, "Duel_Charge"),
    ];

    public static Swatch ColorOf(BattleSlotState action) => Looks[(int)action].Color;

    /// <summary>The face of an action's button: what it is, costs and beats.</summary>
    public static Node Face(BattleSlotState action)
    {
        var look = Looks[(int)action];
        return Kit.Group("Action",
            Picture(action, 104).At(-42, 52),
            Points(action).At(58, 52),
            Kit.Heading(look.Name, 38, 190).At(0, -28),
            new Plate(new(look.Color.Shade, 16), 192, 44).At(0, -80).Holding(Kit.Heading(look.Beats, 22, 180)));
    }

    public static Node Sheet() =>
        Kit.Column(12, Enum.GetValues<BattleSlotState>().Select(Rule).Append(Kit.Text(Caption.DuelStakeRule, 25, Kit.ContentWidth, 3)));

    /// <summary>The sheet as the second page of a window.</summary>
    public static Node Page() => Kit.Page(Caption.DuelHowTo, Sheet());

    private static Node Rule(BattleSlotState action)
    {
        const float TextWidth = 340;
        var look = Looks[(int)action];
        return Kit.Inset(Kit.ContentWidth, 148, Kit.Row(14,
            new Plate(Kit.Outlined(look.Color.Light, 22, 5), 124, 124).Holding(Picture(action, 100)),
            Kit.Column(6,
                Kit.Text(look.Name, 30, TextWidth).Colored(look.Color.Shade).Aligned(Align.Start),
                Kit.Text(look.Rule, 22, TextWidth, 3).Aligned(Align.Start, Align.Start)),
            Points(action)));
    }

    // The spear is long, and fills a square only on the slant.
    private static Sprite Picture(BattleSlotState action, float size) => action == BattleSlotState.Attack
        ? Kit.Icon(Looks[(int)action].Picture, size * 1.35f).Turned(45)
        : Kit.Icon(Looks[(int)action].Picture, size);

    private static Node Points(BattleSlotState action) =>
        Kit.Column(0, Kit.Icon("Duel_Point", 46), Kit.Heading($"{DuelTactics.PointsOf(action):+0;−0}", 34, 64));

    private sealed record Look(Caption Name, Caption Beats, Caption Rule, Swatch Color, string Picture);
}
