namespace Vantorin.Game;

/// <summary>The manager of a scene in which fighters collide.</summary>
public abstract class Arena : Component
{
    private const string ClashClip = "Battle_Effect_01";
    private const float PhysicsStep = 0.02f;

    protected Arena()
    {
        const float Brightest = 0.25f;
        Effect = new Flat(Color.White, Space.Width + 40, Space.Height + 40).Faded(0);
        Effect.Attach(new Animator(new Clip(ClashClip, 0.14f, t => Effect.Alpha = Brightest * (1 - t))));
    }

    /// <summary>The flash of a clash, to be laid over the fighters.</summary>
    public Node Effect { get; }

    protected static PlayerScript Player => PlayerScript.Singleton;

    public void ShakeCam()
    {
        ShakeCamera.Main!.ShakeStart = true;
        Effect.Get<Animator>()!.Play(ClashClip);
    }

    // The main screen leaves a step far too coarse for fighters to meet in.
    protected override void OnStart() => Stage.FixedStep = PhysicsStep;
}
