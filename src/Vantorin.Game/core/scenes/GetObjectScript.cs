namespace Vantorin.Game;

/// <summary>The well-known nodes of the loaded scene. Each is looked for when it is first wanted, and again once it is gone.</summary>
public sealed class GetObjectScript : Component
{
    public static GetObjectScript Singleton => Managers.Find<GetObjectScript>();

    /// <summary>The anchor of the player's runner.</summary>
    public Node? _CenterChar => Tagged(ref field, "CenterChar");

    /// <summary>The parent of every unit that scrolls with the run.</summary>
    public Node? _UnitLine => Tagged(ref field, "UnitLine");

    public Node? _EffectUI => Tagged(ref field, "EffectUI");
    public Node? _Distance => Tagged(ref field, "DistanceUI");
    public Node? _BgMgr => Named(ref field, "BgMgr");

    /// <summary>The parent of pooled units at rest.</summary>
    public Node? _MemoryPool => Tagged(ref field, "MemoryPool");

    /// <summary>The topmost layer, for windows and alerts.</summary>
    public Node? _PopupUI => Tagged(ref field, "PopupUI");

    public Node? _SoundMgr => Named(ref field, "SoundMgr");

    private static Node? Tagged(ref Node? known, string tag) => known = known.Exists() ? known : Stage.FindTagged(tag);

    private static Node? Named(ref Node? known, string name) => known = known.Exists() ? known : Stage.FindNamed(name);
}
