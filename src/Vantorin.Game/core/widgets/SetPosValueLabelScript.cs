namespace Vantorin.Game;

/// <summary>Keeps its node beside a sibling label as the text grows: left of a centred one, or right of one that starts there.</summary>
public sealed class SetPosValueLabelScript : Component
{
    private Vector2 _Pos;

    public required Label _TargetLabel { get; init; }
    public bool _Position_Left { get; init; }
    public float AddPos { get; init; }

    protected override void OnStart()
    {
        _Pos = Node.Position;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var width = _TargetLabel.TextSize.X;
        _Pos.X = (_Position_Left ? -width / 2 : width) + AddPos;
        Node.Position = _TargetLabel.Position + _Pos;
    }
}
