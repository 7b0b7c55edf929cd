namespace Vantorin.Game;

/// <summary>Where things stand on the main screen. Each has a place of its own, so that all of them can show at once.</summary>
internal static class Places
{
    /// <summary>The width between the two columns of tiles.</summary>
    public const float MiddleWidth = 476;

    /// <summary>How far the strips at the top and the bottom reach past the screen, so that a shake shows no gap.</summary>
    public const float ShakeRoom = 20;

    public const float StripWidth = Space.Width + 2 * ShakeRoom;

    public const float CornerY = 428;

    /// <summary>No gain label rises past this, into the debuff's strip and the speech bubble.</summary>
    public const float GainCeiling = -90;

    /// <summary>From the wall to behind the tabs.</summary>
    public const float DeskDepth = 436;

    /// <summary>The tops of the tabs, all but the battle button's, which stands taller in front of the pad.</summary>
    public const float TabsTop = -398;

    /// <summary>The desk that shows between the mouse pad and the tabs. The badges on the tabs reach 12 into it, and hop 10 higher.</summary>
    public const float DeskStrip = 22;

    /// <summary>The line that counts down to the next save, along the bottom bar between the tabs and the banner.</summary>
    public static readonly Vector2 Countdown = new(0, -525);

    public const float CountdownWidth = 680;

    public static readonly Vector2 Location = new(0, 342);
    public static readonly Vector2 Heart = new(202, 264);
    public static readonly Vector2 Speech = new(0, 36);
    public static readonly Vector2 Debuff = new(0, -52);

    /// <summary>The middle of the desk, all of which counts as the mouse.</summary>
    public static readonly Vector2 Desk = new(0, -236);

    /// <summary>The mouse stands a little above the middle of its pad.</summary>
    public static readonly Vector2 Mouse = new(0, -211);

    public static readonly Vector2 Gains = new(0, -304);

    private const float ColumnX = 298, FirstTileY = 304, TileStep = 130;

    public static Vector2 Left(int row) => new(-ColumnX, FirstTileY - row * TileStep);

    public static Vector2 Right(int row) => new(ColumnX, FirstTileY - row * TileStep);
}
