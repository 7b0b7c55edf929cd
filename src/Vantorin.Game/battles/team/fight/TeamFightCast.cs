namespace Vantorin.Game;

/// <summary>The figures of the fight and how they move: an enemy of the queue, and the player at his desk.</summary>
internal static class TeamFightCast
{
    public const string EnemyHurt = "TeamBattleSlot_Ani_01", PlayerHurt = "TeamBattleSlot_Ani_02", Click = "Click";

    // Where each place of the queue is on the arena's carpet, from the ring back to the gate, and how large one looks there.
    private static readonly (Vector2 Feet, float Scale)[] Places =
    [
        (new(0, 0), 1), (new(254, 170), 0.54f), (new(168, 300), 0.42f), (new(26, 338), 0.35f), (new(-112, 356), 0.3f), (new(-230, 374), 0.26f),
    ];

    public static Node Enemy()
    {
        var team = TeamBattleGameMgrScript.EnemyTeam;
        var figure = new TeamFighter(team, Stage.Current.Whim.Int(1, TeamFighter.Faces + 1), height: 374)
            .With(new PoseTween(0.26f, (node, t) => node.Position = new Vector2(-90, -130) * Ease.Arc(t)));
        var body = Kit.Group("Body", figure);
        var slot = new TeamBattleSlotScript
        {
            Figure = figure,
            Animator = new(new Clip(EnemyHurt, 0.2f, t =>
            {
                body.Position = new Vector2(16 * float.CosPi(5 * t), 18) * (1 - t);
                body.Glow = t < 0.2f ? 0.5f : 0;
                figure.Wince(t < 1);
            })),
            NickLabel = Kit.Heading("", 26, 220).Verbatim().Aligned(Align.Start),
            HpSprite = new(Palette.Green, 500, 44),
            AtkPointLabel = StatLabel(),
            HpPointLabel = StatLabel(),
            GoldLabel = StatLabel(),
        };
        var plaque = Kit.Card(team.Colour, 536, 122, Kit.Column(6,
            Kit.Row(0, slot.NickLabel, Stat("Sword", slot.AtkPointLabel), Stat("Heart", slot.HpPointLabel), Stat("TeamGold", slot.GoldLabel)),
            slot.HpSprite).At(0, 3));
        var stand = Kit.Group("Stand", Kit.Picture("GroundShadow", 260, 52).At(0, 8), body).FadesIn();

        var enemy = Kit.Group("Enemy", stand, plaque);
        return enemy.With(slot, slot.Animator, new EveryFrame(_ => Stand(enemy.Y, stand, plaque)) { AlsoAtStart = true });
    }

    /// <summary>The boy, his mouse and his hand, behind and on the desk that is handed in.</summary>
    public static Node Player(Node desk, Label nick, out Node slot, out Animator animator)
    {
        var boy = Kit.Picture("Boy", 224, 252);
        var dresser = new TeamBattleMySlotScript { MouseSprite = new("", 150, 184), HandSprite = new("", 116, 146), Nick = nick };
        var gear = Kit.Group("Gear", dresser.MouseSprite, dresser.HandSprite.At(56, -26));
        var click = new Clip(Click, 0.3f, t => (gear.Y, boy.Picture) = (-14 * Math.Max(0, 1 - 3 * t), t < 1 ? "Boy_Fever" : "Boy"));
        var hurt = new Clip(PlayerHurt, 0.4f, t => (boy.X, boy.Picture) = (18 * (1 - t) * float.SinPi(7 * t), t < 1 ? "Boy_Shocked" : "Boy"));
        animator = new(click, hurt);
        slot = Kit.Group("MySlot", boy).At(-204, -322).With(dresser, animator);
        return Kit.Group("Player", slot, desk, Kit.Group("Pad", gear).At(150, -386));
    }

    public static Label StatLabel() => Kit.Heading("", 26, 56).Aligned(Align.Start);

    public static Node Stat(string icon, Label level) => Kit.Row(2, Kit.Icon(icon, 36), level);

    /// <summary>The rules keep the queue in a straight line; this draws it winding into the distance.</summary>
    private static void Stand(float height, Node stand, Node plaque)
    {
        var place = Math.Clamp(height / TeamBattleSlotScript.Spacing, 0, Places.Length - 1);
        var (near, far, between) = (Places[(int)place], Places[(int)MathF.Ceiling(place)], place % 1);
        var hop = 40 * near.Scale * Ease.Arc(between);
        stand.Position = Vector2.Lerp(near.Feet, far.Feet, between) + new Vector2(0, hop - height);
        stand.Scale = new(float.Lerp(near.Scale, far.Scale, between));
        (plaque.Y, plaque.Alpha) = (-66 - height, Math.Max(0, 1 - place));
    }
}
