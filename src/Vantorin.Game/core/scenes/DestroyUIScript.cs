namespace Vantorin.Game;

/// <summary>Closes a window by the fade on its root, whose end calls <see cref="DestroyUI"/>.</summary>
public sealed class DestroyUIScript : Component
{
    // The second click of a double click must not close what the first one opened.
    private const float OpenGuard = 0.3f;

    private Node? BlockObj { get; set; }

    /// <summary>The open guard has passed.</summary>
    public bool DestroyStart { get; private set; }

    public void DestroyUIStart()
    {
        if (!DestroyStart)
            return;
        BlockObj?.Active = true;
        Node.Get<FadeTween>()?.Play();
    }

    public void DestroyUI() => Node.Destroy();

    // On every showing, so that a window that was hidden during its guard can still be closed.
    protected override void OnShow() => After(OpenGuard, () => (DestroyStart, BlockObj) = (true, Node.Find("Block")));
}
