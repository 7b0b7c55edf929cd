namespace Vantorin.Game;

/// <summary>Anything on the track: the scroll pulls it along, and when it dies it is parked out of sight and then destroyed.</summary>
public class UnitScript : Component
{
    /// <summary>World units that a scroll step of 1 pulls a unit back.</summary>
    public const float PullPerStep = 1.6f;

    private const float ParkedY = -3500;
    private const float ParkedSeconds = 3;
    private const float ViewMargin = 0.05f;

    public Body? UnitRigidbody { get; private set; }
    public Box UnitCollider { get; private set; } = null!;
    public bool isDie { get; private set; }

    /// <summary>On the screen or at its very edge, going by x alone.</summary>
    public bool IsInView => ViewX is >= -ViewMargin and <= 1 + ViewMargin;

    /// <summary>At least half of it shows.</summary>
    public bool IsOnScreen => ViewX is >= 0 and <= 1;

    private float? ViewX => Stage.Camera?.ToView(Node.WorldPosition).X;

    public void Pull(float speed) => Advance(-PullPerStep * speed);

    public virtual void Die()
    {
        isDie = true;
        UnitCollider.Enabled = false;
        Node.Scaled(0).At(0, ParkedY);
        Run(AutoDie());
    }

    protected override void OnCreate() => (UnitRigidbody, UnitCollider) = (Node.Get<Body>(), Node.Get<Box>()!);

    protected void Advance(float worldUnits) => Node.WorldPosition += new Vector2(worldUnits * Space.WorldUnit, 0);

    private IEnumerable<Wait> AutoDie()
    {
        yield return Wait.Seconds(ParkedSeconds);
        Node.Destroy();
    }
}
