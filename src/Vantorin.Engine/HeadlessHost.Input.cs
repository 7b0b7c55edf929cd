namespace Vantorin.Engine;

public abstract partial class HeadlessHost
{
    /// <summary>The pause after a click: long enough for a window to open and arm its close button, or to fade away.</summary>
    public const float ClickPause = 0.55f;

    /// <summary>Every node that is on show, in drawing order.</summary>
    public IEnumerable<Node> ShownNodes => Visible(Stage.Scene).Concat(Visible(Stage.Kept)).Concat(Visible(Stage.Overlay));

    /// <summary>What the labels on show say, mark-up included.</summary>
    public IEnumerable<string> Texts => ShownNodes.OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0);

    /// <summary>Whether some label on show holds that text.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Whether a node of that name, such as a window's root, is on show.</summary>
    public bool IsOpen(string name) => Stage.FindNamed(name) is not null;

    /// <summary>Clicks the controls of these names one after the other, with a pause after each.</summary>
    public void Click(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            Tap(name);
            Wait(ClickPause);
        }
    }

    /// <summary>Presses and releases a control within one frame. Fails if it is hidden or covered.</summary>
    public void Tap(string name) => TapAt(PointOf(name) ?? throw Unreachable(name));

    public bool CanClick(string name) => PointOf(name) is not null;

    /// <summary>The controls that a click could reach now, each with a point at which it would.</summary>
    public IEnumerable<(Control Control, Vector2 Point)> Reachable() =>
        from control in ShownNodes.OfType<Control>()
        let point = PointOf(control)
        where point is not null
        select (control, point.Value);

    public void TapAt(Vector2 point)
    {
        Stage.Input.Post(new(InputKind.Press, point));
        Stage.Input.Post(new(InputKind.Release, point));
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Stage.Input.Post(new(InputKind.Press, from));
        for (var i = 1; i <= frames; i++)
        {
            Stage.Input.Post(new(InputKind.Move, Vector2.Lerp(from, to, (float)i / frames)));
            Step();
        }
        Send(new(InputKind.Release, to));
    }

    /// <summary>Turns the wheel over a control, and lets the list settle.</summary>
    public void Wheel(string name, int notches)
    {
        Send(new(InputKind.Wheel, PointOf(name) ?? throw Unreachable(name)) { Notches = notches });
        Wait(1);
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text) => Send(new(InputKind.Text) { Text = text });

    public void Press(Key key)
    {
        Stage.Input.Post(new(InputKind.KeyDown) { Key = key });
        Send(new(InputKind.KeyUp) { Key = key });
    }

    public void Send(InputEvent happening)
    {
        Stage.Input.Post(happening);
        Step();
    }

    /// <summary>A point of the screen at which a click reaches the control of that name.</summary>
    public Vector2? PointOf(string name) =>
        ShownNodes.OfType<Control>().Where(control => control.Name == name).Select(PointOf).FirstOrDefault(point => point is not null);

    private Vector2? PointOf(Control control)
    {
        var shift = control.IsOverlay ? Vector2.Zero : Stage.Camera?.Position ?? Vector2.Zero;
        ReadOnlySpan<Vector2> spots = [Vector2.Zero, new(0, 0.4f), new(0, -0.4f), new(-0.4f, 0), new(0.4f, 0)];
        foreach (var spot in spots)
        {
            var point = control.WorldPlacement.ToOuter(spot * control.Size) - shift;
            var hit = Stage.Input.HitTest(point);
            if (hit == control || (control is ScrollList && hit?.GetAbove<ScrollList>() == control))
                return point;
        }
        return null;
    }

    private InvalidOperationException Unreachable(string name)
    {
        var within = string.Join(", ", Reachable().Select(found => found.Control.Name).Distinct());
        return new($"\"{name}\" cannot be clicked in \"{Stage.Scene.Name}\". Within reach: {within}.");
    }

    private static IEnumerable<Node> Visible(Node node) =>
        node.IsShown && node.Alpha > 0 && node.Scale.X * node.Scale.Y != 0 ? node.Children.SelectMany(Visible).Prepend(node) : [];
}
