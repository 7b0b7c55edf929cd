namespace Vantorin.Game;

/// <summary>A character's pictures and the clips that move them. It is built facing right, with its feet at the origin.</summary>
internal sealed class Puppet
{
    public const string Stride = "Run_01";

    private const string HurtFace = "Run_Face_Ouch";
    private const float JumpSeconds = 0.7f;
    private const float JumpHeight = 190;
    private const float WaistY = 70;
    private const float HipY = 44;

    private readonly Node body = new("Body");
    private readonly Node trunk;
    private readonly Sprite face;
    private readonly string calmFace;
    private readonly Node[] legs;
    private readonly Node shadow = Kit.Picture("GroundShadow", 130, 36);
    private CharacterScript owner = null!;
    private float strides;

    /// <summary>The <paramref name="parts"/> are placed from the ground and drawn under the face. One without a leg picture bounces.</summary>
    public Puppet(string? leg, Sprite face, params IEnumerable<Node> parts)
    {
        (this.face, calmFace) = (face, face.Picture);
        legs = leg is null ? [] : [Kit.Picture(leg).At(8, HipY).Tinted(new(0.78f, 0.76f, 0.86f)), Kit.Picture(leg).At(-10, HipY)];
        trunk = Kit.Group("Trunk", parts).Holding(face);
        Figure = Kit.Group("Figure", Kit.Group("Feet", legs).Holding(trunk).At(0, -WaistY)).At(0, WaistY);
    }

    /// <summary>All that is flesh and clothes, around its middle.</summary>
    public Node Figure { get; }

    /// <summary>Builds the unit. What is <paramref name="held"/> leaves the ground with the body.</summary>
    public Node Unit(CharacterScript script, Vector2 size, bool facesLeft, params IEnumerable<Node> held)
    {
        const float Friction = 7;

        owner = script;
        script.Falling = Fall;
        body.Holding(Figure).Holding(held);

        // The character finds its flinch and its jump by their places in this list.
        var animator = new Animator(
            new(Stride, 1, _ => Walk()) { Loops = true },
            new("Damage_01", 0.3f, Flinch),
            new("Jump_01", JumpSeconds, Leap));

        return new Node().Holding(shadow, facesLeft ? body.Mirrored() : body)
            .With(script, new Box(size.X, size.Y) { Offset = new(0, size.Y / 2) }, new Body { Drag = Friction }, animator);
    }

    /// <summary>Keeps a child of the unit with the body through a jump.</summary>
    public Node Following(Node node) => node.With(new SamePositionScript { Target = body });

    private void Walk()
    {
        strides = (strides + (1 + owner.MoveSpeed / 9) * Stage.Current.FrameTime) % 1;
        var swing = float.SinPi(2 * strides);
        var bounce = Math.Abs(swing);
        var legAngle = swing * Math.Min(62, 16 + 3 * owner.MoveSpeed);
        if (legs.Length == 0)
            Pose(lift: 0, lean: 0, stretch: 0.88f + 0.22f * bounce, 0, 0, hop: 22 * bounce);
        else
            Pose(lift: 0, lean: -0.35f * owner.MoveSpeed, stretch: 1, legAngle, -legAngle, hop: 7 * bounce);
    }

    private void Flinch(float t)
    {
        var shock = 1 - Ease.In(t);
        Pose(lift: 0, lean: 18 * shock, stretch: 1 - 0.14f * shock, 50 * shock, 20 * shock, hop: 0);
        face.Picture = HurtFace;
    }

    private void Leap(float t)
    {
        var height = Ease.Arc(t);
        Pose(JumpHeight * height, lean: float.Lerp(8, -14, t), stretch: 1.1f - 0.1f * height, 75 * height, -65 * height, hop: 0);
    }

    private void Pose(float lift, float lean, float stretch, float farLeg, float nearLeg, float hop)
    {
        if (owner.isDie)
            return;

        body.Y = lift;
        shadow.Scaled(1 - 0.4f * lift / JumpHeight);
        (Figure.Rotation, trunk.Y, trunk.Scale, face.Picture) = (lean, hop, new(2 - stretch, stretch), calmFace);
        if (legs is [var far, var near])
            (far.Rotation, near.Rotation) = (farLeg, nearLeg);
    }

    /// <summary>The unit vanishes at once, so its figure leaves it and takes the fall among the effects.</summary>
    private void Fall()
    {
        if (!owner.IsInView || GetObjectScript.Singleton._EffectUI is not { } effects)
            return;

        face.Picture = HurtFace;
        RunEffects.Poof().BurstAt(Figure);
        Figure.MoveTo(effects);
        (Figure.Scale, Figure.Tint) = (body.Scale, Color.White);
        Figure.Attach(owner.isControlUnit ? Falls.OnItsBack(Figure) : Falls.OutOfSight(Figure)).Play();
    }
}
