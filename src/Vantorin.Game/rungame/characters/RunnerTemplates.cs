/*
 * Assembles each runner from pictures, a weapon and a CharacterScript. Knight and Archer dress a
 * Puppet and pass it to Runner, which sets the shared stats and hangs shield, aura, sight and
 * gauges where CharacterScript looks for them by name. ChargeBar is a separate node and not part
 * of either unit.
 */
namespace Vantorin.Game;

/// <summary>The two runners. The knight is the player's, and the computer enters both.</summary>
internal static class RunnerTemplates
{
    public const float Girth = 64;

    private const float HeartsY = 238;

    public static Node Knight()
    {
        var (body, head) = (Kit.Picture("Run_Knight_Body"), Kit.Picture("Run_Knight_Head"));
        var cape = Cape(Palette.Red);
        var puppet = Dressed(cape, body, head);
        // At 3 points a swing, an empty charge fills on the 34th swing (33 give 99, and the next
        // is capped at 100); a jump costs 6.
        var unit = Runner(puppet, WeaponTemplates.Sword().At(34, 66), HpType.Heart, maxHp: 5, attackDelay: 0.4f, chargePerSwing: 3);

        // A knight of the computer's wears black, so that the player never loses sight of their own.
        return unit.Holding(new Node("Livery").With(new WhenStarted(() =>
        {
            // Asked at start, because isControlUnit is still true while the unit is being built
            // and SetEnemyPlayer clears it only afterwards.
            if (!unit.Get<CharacterScript>()!.isControlUnit)
                (body.Tint, head.Picture, cape.Tint) = (Palette.Muted, "Run_Rival_Head", Palette.Purple.Face);
        })));
    }

    /// <summary>
    /// At 8 points a swing the charge fills on the 13th, and a jump costs 16.
    /// </summary>
    public static Node Archer() => Runner(
        Dressed(Cape(Palette.Gold), Kit.Picture("Run_Archer_Body"), Kit.Picture("Run_Archer_Head")),
        WeaponTemplates.Bow().At(52, 68), HpType.Normal, maxHp: 100, attackDelay: 1, chargePerSwing: 8);

    public static Node ChargeBar() => new Node()
        .Holding(Gauges.Small(Palette.Gold, "Yellow", 170).At(0, HeartsY + 34))
        .With(new SamePositionScript(), new CharacterChargeBarScript());

    private static Sprite Cape(Swatch color) => Kit.Picture("Run_Cape").At(-8, 88).Tinted(color.Face).Swaying(9, 0.32f);

    private static Puppet Dressed(Node cape, Node body, Node head) =>
        new("Run_Leg", Kit.Picture("Run_Face").At(20, 124), cape, body.At(0, 66), head.At(0, 148));

    private static Node Runner(Puppet puppet, Node weapon, HpType hpType, int maxHp, float attackDelay, int chargePerSwing)
    {
        // Speed is 5 plus 5 a level, so 10 at level 1 and 25 at level 4. With imsiValue that
        // carries a computer's runner 0.6 to 1.5 units a second.
        var script = new CharacterScript
        {
            CharType = CharacterType.Player,
            Team = MyTeam.Blue,
            HpType = hpType,
            MaxHp = maxHp,
            Atk = 12,
            Critical = 6,
            AttackDelay = attackDelay,
            DefaultSpeed = 5,
            MaxSpeedLv = 4,
            MaxCharge = 100,
            AddChargePoint = chargePerSwing,

            // The computer's runners catch a player who dawdles, and are caught by one who keeps tapping.
            imsiValue = 0.06f,
            BodySprite = puppet.Figure,
            SpeedUpEffect = RunEffects.Dust().At(-30, 14),
        };
        // Must keep its name and be passed as held, since the character looks for it at
        // Body/Shield. It stays hidden until a blow lands in charge mode.
        var shield = Kit.Picture("Run_Shield").Named("Shield").At(0, 100).With(new FadeTween(1, 0, 0.45f) { Curve = Ease.In }).Hidden();
        var aura = Kit.Group("Charge", Kit.Picture("Run_Aura").At(-50, 104).Twinkling(0.18f));
        aura.Depth = -1;

        return puppet.Unit(script, new(Girth, 140), facesLeft: false, weapon, shield)
            .Holding(script.SpeedUpEffect, WeaponTemplates.Sight(), puppet.Following(aura).Hidden(), puppet.Following(Gauges.Stat(HeartsY)));
    }

    private sealed class WhenStarted(Action act) : Component
    {
        protected override void OnStart() => act();
    }
}
