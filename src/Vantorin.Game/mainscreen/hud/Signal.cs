namespace Vantorin.Game;

/// <summary>The pure colours of the stress bar and the gain labels, which must be read at a glance.</summary>
internal static class Signal
{
    public static readonly Color Green = Color.Hex(0x00FF00);
    public static readonly Color Yellow = Color.Hex(0xFFEB04);
    public static readonly Color Orange = new(1, 0.5f, 0);
    public static readonly Color Cyan = Color.Hex(0x00FFFF);
}
