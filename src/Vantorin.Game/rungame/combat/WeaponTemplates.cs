namespace Vantorin.Game;

/// <summary>The weapons, made for an owner who faces right. Their pictures are drawn around the hand that holds them.</summary>
internal static class WeaponTemplates
{
    /// <summary>Short enough that an archer who hits the player from behind is in view.</summary>
    private const float ArrowRange = 165;

    /// <summary>The gap between two sweeps is so short that only a runner at top speed can meet a monster in it.</summary>
    public static Node Sword() => Swung("Run_Sword", damage: 30, reach: 165, windUp: 0.04f, sweep: 0.25f, recovery: 0.11f);

    /// <summary>Raised slowly, so that the blow can be seen coming.</summary>
    public static Node Club() => Swung("Run_Club", damage: 25, reach: 86, windUp: 0.7f, sweep: 0.16f, recovery: 0.4f);

    public static Node Bow()
    {
        var bow = Kit.Picture("Run_Bow");
        return Kit.Group("Weapon", bow).With(
            new WeaponScript { _Type = WeaponType.Bow, Damage = 22, ArrowItemTemplate = Arrow },
            new Animator(new("Wait_01", 0.1f, _ => bow.At(0, 0).Turned(-20)), new("Hit_01", 0.3f, t => bow.At(-16 * Ease.Arc(t), 0).Turned(0))));
    }

    public static Node Sight() =>
        new Node("Sight").With(new Box(160, 60) { IsTrigger = true, Offset = new(120, 60) }, new SightScript());

    private static Sprite Arrow()
    {
        var arrow = new WeaponItemScript();
        return Kit.Picture("Run_Arrow").With(
            new Box(70, 16) { IsTrigger = true },
            arrow,
            new MoveTween(Vector2.Zero, new(ArrowRange, 0), 0.45f) { Finished = arrow.AutoRemoveItem });
    }

    private static Node Swung(string picture, int damage, float reach, float windUp, float sweep, float recovery)
    {
        const float Resting = -25, Raised = 8, Lowered = -115;

        var script = new WeaponScript { _Type = WeaponType.Sword, Damage = damage };
        var blade = Kit.Picture(picture).Turned(Resting);
        var slash = Kit.Picture("Run_Slash").At(reach - 80, 24).Faded(0);
        var length = windUp + sweep + recovery;

        // A swing may be cut short by a jump or by the next swing, so both clips begin by switching the box off.
        return Kit.Group("Weapon", slash, blade).With(
            new Box(reach, 110) { IsTrigger = true, Enabled = false, Offset = new(reach / 2, 0) },
            script,
            new Animator(
                new("Wait_01", 0.1f, _ => (blade.Rotation, slash.Alpha) = (Resting, 0)) { Events = [(0, script.OffHitCollider)] },
                new("Hit_01", length, t => Swing(t * length))
                {
                    Events = [(0, script.OffHitCollider), (windUp, script.OnHitCollider), (windUp + sweep, script.OffHitCollider)],
                }));

        void Swing(float time)
        {
            var swept = (time - windUp) / sweep;
            slash.Alpha = swept is > 0 and < 1 ? 1 - Ease.In(swept) : 0;
            blade.Rotation = swept < 0 ? float.Lerp(Resting, Raised, Ease.Out(time / windUp))
                : swept < 1 ? float.Lerp(Raised, Lowered, Ease.Out(swept))
                : float.Lerp(Lowered, Resting, Ease.InOut((time - windUp - sweep) / recovery));
        }
    }
}
