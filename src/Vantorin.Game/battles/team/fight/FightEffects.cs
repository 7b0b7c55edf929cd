namespace Vantorin.Game;

/// <summary>The flashes, sparks and flights of a fight. All of it is small, since it is drawn many times a second.</summary>
public sealed class FightEffects : Node
{
    private const string KillClip = "Battle_Effect_01";
    private static readonly Vector2 EnemyAt = new(0, 90), PlayerAt = new(-200, -320);

    private readonly ShakeCamera jolt;
    private readonly Sprite impact = Blink("Impact", 150, 0.14f), slash = Blink("TeamSlash", 280, 0.12f), bruise = Blink("Impact", 190, 0.25f);
    private readonly Particles hitSparks = Sparks("Sparkle", 5, Palette.Gold.Face, Color.White);
    private readonly Particles strikeSparks = Sparks("Sparkle", 10, Palette.Red.Face, Palette.Red.Light);
    private readonly Particles loot = Bursts.Fountain("TeamGold", "Star");
    private readonly Animator knockOut;
    private int flights;

    /// <param name="jolt">Shakes the arena a little, at every tap.</param>
    public FightEffects(ShakeCamera jolt) : base("Effect")
    {
        this.jolt = jolt;
        (loot.Burst, loot.Heading, loot.Speed, loot.Life, loot.Spin) = (8, (15, 165), (900, 1400), (0.5f, 0.8f), 0);
        var ring = Kit.Icon("Ripple", 300).At(EnemyAt).Faded(0);
        var verdict = Kit.Heading(Caption.FighterKnockOut, 84).Colored(Palette.Gold.Face).Faded(0);
        knockOut = Attach(new Animator(new Clip(KillClip, 0.5f, t =>
        {
            (ring.Scale, ring.Alpha) = (new(0.4f + 1.6f * t), Math.Max(0, 1 - 2.5f * t));
            (verdict.Y, verdict.Alpha) = (250 + 110 * Ease.Out(t), Math.Min(1, 4 * (1 - t)));
        })));
        this.Holding(ring, slash, impact, hitSparks, loot.At(EnemyAt), bruise.At(PlayerAt + new Vector2(80, 50)), strikeSparks.At(PlayerAt), verdict);
    }

    public void PlayHit()
    {
        var whim = Stage.Current.Whim;
        impact.Position = slash.Position = hitSparks.Position = EnemyAt + whim.InUnitCircle() * 90;
        slash.Mirrored();
        impact.Get<Tween>()!.Replay();
        slash.Get<Tween>()!.Replay();
        hitSparks.Play();
        jolt.ShakeStart = true;
    }

    public void PlayStrike()
    {
        bruise.Get<Tween>()!.Replay();
        strikeSparks.Play();
        jolt.ShakeStart = true;
        UtilScript.PlaySound("Err");
    }

    /// <summary>Takes over the figure of a beaten enemy and sends it out of the arena, to the left and the right in turn.</summary>
    public void PlayKill(TeamFighter beaten)
    {
        knockOut.Play(KillClip);
        loot.Play();
        UtilScript.PlaySound("Done");

        beaten.MoveTo(this);
        beaten.Depth = -1;
        beaten.SeeStars();
        beaten.Get<Tween>()?.Rewind();
        var (from, side) = (beaten.Position, flights++ % 2 == 0 ? -1 : 1);
        beaten.Attach(new PoseTween(0.5f, (node, t) =>
        {
            node.Position = from + new Vector2(side * 470 * t, 560 * Ease.Out(t));
            node.Scale = new(1 - 0.8f * Ease.Out(t));

            // Turning a large picture is dear, so it tumbles only once it has shrunk.
            node.Rotation = -side * 420 * Math.Max(0, t - 0.3f);
        })
        { Finished = beaten.Destroy }).Play();
    }

    private static Sprite Blink(string picture, float size, float seconds) =>
        Kit.Icon(picture, size).Faded(0).With(new FadeTween(1, 0, seconds) { Curve = Ease.In });

    private static Particles Sparks(string picture, int count, params Color[] tints) =>
        new(picture) { Burst = count, Speed = (500, 1100), Drag = 5, Life = (0.25f, 0.45f), Length = (24, 44), Tints = tints };
}
