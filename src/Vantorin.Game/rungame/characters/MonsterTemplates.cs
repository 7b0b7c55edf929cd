namespace Vantorin.Game;

/// <summary>The three monsters. They plod toward the player.</summary>
internal static class MonsterTemplates
{
    /// <summary>Falls to one stroke, but stings to the touch.</summary>
    public static Node Slime() =>
        Monster(new(null, Glare(14, 44), Kit.Picture("Run_Slime").At(0, 52)), new(84, 80), maxHp: 30, gaugeY: 140, pace: 0.03f);

    /// <summary>Takes a few strokes, and stings to the touch.</summary>
    public static Node Toadstool() =>
        Monster(new("Run_Stump", Glare(14, 62), Kit.Picture("Run_Toadstool").At(0, 98)), new(76, 130), maxHp: 60, gaugeY: 196, pace: 0.02f);

    /// <summary>Harmless to touch, but it blocks the way and swings a club.</summary>
    public static Node Golem() => Monster(
        new("Run_Stump", Glare(24, 150), Kit.Picture("Run_Golem").At(0, 120)), new(110, 180), maxHp: 105, gaugeY: 236, pace: 0.008f,
        WeaponTemplates.Club().At(92, 66), WeaponTemplates.Sight());

    private static Sprite Glare(float x, float y) => Kit.Picture("Run_Glare").At(x, y);

    private static Node Monster(Puppet puppet, Vector2 size, int maxHp, float gaugeY, float pace, params Node[] arms)
    {
        var script = new MobScript
        {
            CharType = CharacterType.Mob,
            Team = MyTeam.Red,
            HpType = HpType.Normal,
            MaxHp = maxHp,
            Atk = 20,
            Critical = 5,
            AttackDelay = 1.5f,
            BodyAttack = arms.Length == 0,
            imsiValue = -pace,
            BodySprite = puppet.Figure,
        };

        return puppet.Unit(script, size, facesLeft: true, arms).Holding(puppet.Following(Gauges.Stat(gaugeY)));
    }
}
