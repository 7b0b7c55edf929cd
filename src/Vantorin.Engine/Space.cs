namespace Vantorin.Engine;

/// <summary>The screen in game units: the origin is at its centre and y points up.</summary>
public static class Space
{
    public const float Width = 720;
    public const float Height = 1280;
    public const float Right = Width / 2;
    public const float Left = -Right;
    public const float Top = Height / 2;
    public const float Bottom = -Top;

    /// <summary>Game units in one world unit, the measure of velocities and camera shakes.</summary>
    public const float WorldUnit = 360;

    public static Vector2 Size => new(Width, Height);
}
