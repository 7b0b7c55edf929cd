namespace Vantorin.Game;

/// <summary>One of two who run at each other from either side of the screen, meet in the middle by their triggers, and run back.</summary>
public abstract class Fighter : Component
{
    /// <summary>The name of an opponent's node.</summary>
    public const string Red = "RED";

    // Short enough for a lane to be decided before the next is launched, even at ten frames a second and double speed.
    private const float RunSeconds = 0.42f;

    // Both hold still for a moment as they meet, which gives the hit its weight.
    private const float HitStop = 0.12f;

    public long PhysicalCount { get; set; }
    public int MouseLv { get; set; }
    public int HandLv { get; set; }
    public string Nick { get; set; } = "";

    /// <summary>Asks for a run to the middle, which begins with the next frame.</summary>
    public bool Move { get; set; }

    public required FighterCard Card { get; init; }

    /// <summary>What is thrown out of the picture by a knock-out.</summary>
    public Node Figure { get; } = new();

    /// <summary>What stays behind in its place.</summary>
    public required Node DieEffect { get; init; }

    public MoveTween TP { get; } = new(default, default, RunSeconds) { Curve = WindUp };

    public bool IsRed => Node.Name == Red;

    /// <summary>On the way in, up to the meeting.</summary>
    public bool IsCharging { get; private set; }

    /// <summary>Makes the node that runs. It meets another when their centres are <paramref name="reach"/> apart.</summary>
    public Node Mount(bool red, float reach) =>
        new Node(red ? Red : "BLUE").With(this, TP, new Box(reach, height: 100) { IsTrigger = true }).Holding(Figure, DieEffect.Hidden());

    public virtual void ShowData() => Card.Show(Nick, PhysicalCount, MouseLv, HandLv);

    public void MoveBack() => TP.PlayBack();

    public void KnockOut()
    {
        if (DieEffect.Active)
            return;
        DieEffect.Active = true;
        var away = IsRed ? 1 : -1;
        Figure.Attach(new PoseTween(0.45f, Tumble) { Delay = HitStop }).Play();

        void Tumble(Node figure, float t) => figure.At(away * 160 * t, 150 * Ease.Out(t)).Turned(-away * 400 * t).Scaled(1 - Ease.In(t));
    }

    protected virtual void Launch()
    {
        IsCharging = true;
        TP.Play();
    }

    /// <summary>Both fighters hear of a meeting, one after the other, and each plays its own part in it.</summary>
    protected abstract void Meet(Fighter other);

    protected override void OnStart() => (TP.From, TP.To) = (Node.Position, Node.Position with { X = 0 });

    protected override void OnFrame()
    {
        if (!Move)
            return;
        Move = false;
        Launch();
    }

    protected override void OnOverlap(Box other, ContactPhase phase)
    {
        if (phase != ContactPhase.Begin || other.Node.Get<Fighter>() is not { } rival)
            return;
        if (IsRed)
            UtilScript.PlaySound("Attack");
        IsCharging = false;
        TP.Pause();
        After(HitStop, MoveBack);
        Meet(rival);
    }

    /// <summary>Draws back before it dashes, and so recoils on the way home.</summary>
    private static float WindUp(float t) => 1 - Ease.Overshoot(1 - t);
}
