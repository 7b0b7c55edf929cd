/*
 * Scrolls an endless chat upwards while IsLive is true. Rise does the work: it moves the messages,
 * adds new ones below and removes the top one once it is out of sight. The node's children are the
 * only list of messages and must stay ordered from top to bottom.
 */
namespace Vantorin.Game;

/// <summary>The viewers' messages, which rise through the box of its node.</summary>
internal sealed class StreamChat : Component
{
    public const float Width = 216;

    private const float Pitch = 66, SecondsApart = 0.5f;

    private static readonly Swatch[] Viewers = [Palette.Blue, Palette.Pink, Palette.Green, Palette.Gold, Palette.Purple];
    private static readonly string[] Avatars = ["Star", "Heart", "Crown", "Flame", "IceCream", "MouseIcon"];

    private readonly string[] remarks = Caption.BroadcastChat.Text.Split('/');
    private int posted;

    public bool IsLive { get; set; } = true;

    /// <summary>
    /// Starts with the lower half filled: at a height of 400, messages stand at 0, -66, -132, -198
    /// and -264.
    /// </summary>
    protected override void OnStart() => Rise(Node.Height / 2);

    protected override void OnFrame()
    {
        if (IsLive)
            Rise(Pitch / SecondsApart * FrameTime);
    }

    private void Rise(float distance)
    {
        if (Node.Children.Count == 0)
            Post(-Node.Height / 2);
        foreach (var message in Node.Children)
            message.Y += distance;
        // Keeps one message waiting at or below the bottom edge, even after a long frame.
        while (Node.Children[^1].Y > -Node.Height / 2)
            Post(Node.Children[^1].Y - Pitch);
        if (Node.Children[0].Y > (Node.Height + Pitch) / 2)
            Node.Children[0].Destroy();
    }

    private void Post(float y)
    {
        // The remarks start over after the last one.
        var remark = Kit.Text(remarks[posted++ % remarks.Length], 22, Width - 66).Aligned(Align.Start);
        var plate = new Plate(Kit.Outlined(Stage.Whim.Pick(Viewers).Light, 22, 4), Width, Pitch - 10);
        Node.Add(plate.Holding(Kit.Row(6, Kit.Icon(Stage.Whim.Pick(Avatars), 38), remark)).At(0, y));
    }
}
