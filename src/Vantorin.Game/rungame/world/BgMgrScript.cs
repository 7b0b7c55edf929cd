namespace Vantorin.Game;

/// <summary>The player's runner never leaves its anchor: this moves the world past it, and counts the metres.</summary>
public sealed class BgMgrScript : Component
{
    public const float MetresPerStep = 5;

    /// <summary>The scroll step of one second at speed 1.</summary>
    public const float StepPerSpeed = 0.05f;

    private const int MostImpulses = 4;
    private const int ImpulseFrames = 25;
    private const float ImpulseStep = 0.0025f;

    /// <summary>The background layers.</summary>
    public ScrollLayer[] TargetMaterial { get; init; } = [];

    /// <summary>For each layer, the widths of its picture that it slides in a scroll step of 1.</summary>
    public float[] TargetMatSpeed { get; init; } = [];

    /// <summary>How many push impulses are running.</summary>
    public int StaticCount { get; private set; }

    /// <summary>One scroll step; a negative one goes backwards.</summary>
    public void BgSpriteScroll(float x)
    {
        for (var i = 0; i < TargetMaterial.Length; i++)
            TargetMaterial[i].Offset = (TargetMaterial[i].Offset + TargetMatSpeed[i] * x) % 1;

        foreach (var unit in GetObjectScript.Singleton._UnitLine!.Children)
            unit.Get<UnitScript>()?.Pull(x);

        var metres = MetresPerStep * x;
        var spawner = UnitMgrScript.Singleton;
        PlayerMgrScript.Singleton.TotalMeter += metres;
        spawner.CoinMeter += metres;
        spawner.MobMeter += metres;
        spawner.SafeZoneMeter += metres;
    }

    /// <summary>Scrolls as far as that speed carries in this frame.</summary>
    public void AutoMove(float speed) => BgSpriteScroll(speed * FrameTime * StepPerSpeed);

    /// <summary>Starts a push that fades out. One too many is dropped.</summary>
    public void Move(float MoveSpeed)
    {
        if (StaticCount < MostImpulses)
            Run(Impulse(MoveSpeed));
    }

    private IEnumerable<Wait> Impulse(float speed)
    {
        StaticCount++;
        for (var weight = ImpulseFrames; weight > 0; weight--)
        {
            // Single precision, multiplied in this order.
            BgSpriteScroll(speed * weight * FrameTime * ImpulseStep);
            yield return Wait.Frame;
        }

        StaticCount--;
    }
}
