namespace Vantorin.Game;

/// <summary>A fan's heart. It floats for a while, and catching it only cheers the boy.</summary>
public sealed class PlusHeartUIScript : Component
{
    private const float FloatSeconds = 10;

    /// <summary>The percentage on it.</summary>
    public required int GetHeartValue { get; init; }

    public required Label Label { get; init; }

    public void GetHeart()
    {
        PlayerScript.Singleton.Talk(Caption.TalkPopularity);
        ObjMgrScript.Singleton.Boy.React(BoyScript.Happy, 2);
        Bursts.Fountain("Heart").FireAt(Node);
        Node.Destroy();
    }

    protected override void OnStart()
    {
        Label.Text = $"+{GetHeartValue}%";
        After(FloatSeconds, Node.Destroy);
    }
}
