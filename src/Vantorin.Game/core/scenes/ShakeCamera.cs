namespace Vantorin.Game;

public sealed class ShakeCamera : Component
{
    /// <summary>The shaker of the loaded scene's camera.</summary>
    public static ShakeCamera? Main => Stage.Camera?.Get<ShakeCamera>();

    /// <summary>A world unit is divided by this to give the widest swing, so larger is calmer.</summary>
    public float shakePower { get; set; } = 20;

    public float shakeTime { get; set; } = 1;
    public bool Shaking { get; private set; }

    /// <summary>Asks for one shake. A request made during a shake is dropped.</summary>
    public bool ShakeStart { get; set; }

    private Vector2 OriginalPos { get; set; }

    /// <summary>Shakes at once, even on top of a running shake.</summary>
    public void DoShake() => Run(ProcessShake());

    protected override void OnStart() => OriginalPos = Node.Position;

    protected override void OnFrame()
    {
        if (ShakeStart && !Shaking)
            DoShake();
        ShakeStart = false;
    }

    private IEnumerable<Wait> ProcessShake()
    {
        Shaking = true;
        for (var time = 0f; time <= shakeTime; time += FrameTime)
        {
            Node.Position = OriginalPos + Stage.Whim.InUnitCircle() * Space.WorldUnit / shakePower;
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        (Node.Position, Node.Rotation, Shaking) = (OriginalPos, 0, false);
    }
}
