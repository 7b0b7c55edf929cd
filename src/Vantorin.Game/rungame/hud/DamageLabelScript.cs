namespace Vantorin.Game;

/// <summary>A pooled label that shows a blow's damage over its victim for a moment.</summary>
public sealed class DamageLabelScript : Component
{
    public required Label TextLabel { get; init; }

    /// <summary>Where it stands, seen from the victim's feet.</summary>
    public Vector2 Position { get; init; }

    public float RemoveTime { get; init; }

    public void SetDamageData(DamageData sender)
    {
        if (sender.Target.Exists())
            Node.WorldPosition = sender.Target.WorldPosition;

        Node.Position += Position;
        TextLabel.Write($"-{sender.Damage:n0}");
    }

    protected override void OnShow() => Run(RemoveItem());

    private IEnumerable<Wait> RemoveItem()
    {
        yield return Wait.Seconds(RemoveTime);
        UIMgrScript.Singleton.RemoveItem(Node, GetObjectScript.Singleton._EffectUI);
    }
}
