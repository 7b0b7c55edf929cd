namespace Vantorin.Game;

/// <summary>How the desk answers a touch. All of it comes back to rest upright and at full size, which is the cheapest to draw.</summary>
public sealed class MouseMotion : Component
{
    private const float TouchSeconds = 0.3f;
    private const string IceLock = "IceLock_01";

    /// <summary>Seven ways to be pressed, so that no two touches in a row look alike: how it gives, and where the finger pushes it.</summary>
    private static readonly (Vector2 Squash, Vector2 Push)[] Presses =
    [
        (new(0.1f, -0.12f), new(0, -10)),
        (new(0.14f, -0.16f), new(0, -16)),
        (new(0.06f, -0.1f), new(-14, -4)),
        (new(0.06f, -0.1f), new(14, -4)),
        (new(-0.1f, -0.1f), new(0, 0)),
        (new(-0.08f, 0.06f), new(0, 14)),
        (new(0.12f, -0.06f), new(-8, 8)),
    ];

    private static readonly string[] Touches = [.. Presses.Select((_, index) => Kit.Numbered("MouseTouch_", index + 1))];
    private static readonly Vector2 FingerTravel = new(-16, 26);

    private Animator animator = null!;
    private float tilt;
    private int nextRipple;

    public required Node Hand { get; init; }
    public required IReadOnlyList<Node> Ripples { get; init; }
    public required Particles Glints { get; init; }
    public required Particles CriticalBurst { get; init; }

    public void Touch()
    {
        tilt = Stage.Whim.Int(-15, 15);
        animator.Play(Stage.Whim.Pick(Touches));
        Glints.Play();
        nextRipple = (nextRipple + 1) % Ripples.Count;
        Ripples[nextRipple].Get<Tween>()!.Replay();
    }

    public void Critical()
    {
        CriticalBurst.Play();
        Node.Flash(0.5f);
    }

    /// <summary>A frozen mouse stays upright and only shudders.</summary>
    public void Shudder() => animator.Play(IceLock);

    protected override void OnCreate() => animator = Node.Attach(new Animator(
    [
        .. Presses.Select((press, index) => new Clip(Touches[index], TouchSeconds, t => Press(press.Squash, press.Push, t))),
        new(IceLock, TouchSeconds, t => Pose(Vector2.Zero, new(9 * (1 - t) * float.SinPi(8 * t), 0), 0, t)),
    ]));

    // The deepest pose comes first, so that the press shows in the frame of the click.
    private void Press(Vector2 squash, Vector2 push, float t)
    {
        var left = 1 - Ease.Out(t);
        Pose(squash * (1 - Ease.Spring(t)), push * left, tilt * left, t);
    }

    private void Pose(Vector2 squash, Vector2 shift, float degrees, float t)
    {
        var pressed = 1 - Ease.Out(t);
        (Node.Scale, Node.Position, Node.Rotation) = (Vector2.One + squash, shift, degrees);
        (Hand.Scale, Hand.Position) = (new(1 - 0.08f * pressed), shift + FingerTravel * pressed);
    }
}
