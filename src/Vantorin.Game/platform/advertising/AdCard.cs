namespace Vantorin.Game;

/// <summary>Holds the game still for as long as its card is up. The back key leaves the card like a skip.</summary>
public sealed class AdCard(Action<VideoResult>? onResult = null) : Component
{
    public void Skip() => End(VideoResult.Skipped);

    public void Finish() => End(VideoResult.Finished);

    protected override void OnCreate() => Stage.Frozen = true;

    // Late in the frame, or the game would wake in time to see the same key.
    protected override void OnLateFrame()
    {
        if (Stage.Input.WasPressed(Key.Back))
            Skip();
    }

    private void End(VideoResult result)
    {
        Node.Destroy();
        Stage.Frozen = false;
        onResult?.Invoke(result);
    }
}
