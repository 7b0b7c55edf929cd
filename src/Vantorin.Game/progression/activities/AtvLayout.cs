/*
 * Builds the broadcast window around an AtvScriptUI, which runs the broadcast and pays for it. The
 * script comes first, because the buttons call its DestroyUI and the window shows the bar and
 * panel it holds. From then on the script does not know the room or the chat: a callback on each
 * frame reads its done flag and sets them to match.
 */
namespace Vantorin.Game;

internal static class AtvLayout
{
    public static Node Window()
    {
        // One label in two roles: it sits in the hidden panel, and the script writes the sum into
        // it.
        var coins = Kit.Heading("", 56, 380).Colored(Palette.Gold.Face);
        var broadcast = new AtvScriptUI
        {
            BarSprite = new(Palette.Red, Kit.ContentWidth, 52) { Label = { Text = Caption.BroadcastOnAir } },
            CoinLabel = coins,
            CompleteUI = Kit.Group("CompleteUI",
                Kit.DarkPanel(520, 108, Kit.Price("Coin", coins)).PopsIn(),
                Bursts.Fountain("Coin").At(0, 70).OnShow()).Hidden(),
        };

        var boy = Kit.Picture("Boy", 290, 326).At(-122, -44).Bobbing(6, 0.7f);
        var onAir = Kit.Group("OnAir",
            Kit.Chip(Palette.Red, Kit.Heading(Caption.BroadcastLive, 28)).At(-204, 244).Pulsing(),
            Bursts.Drift("Heart", "Heart", "Star").Sized(60, 10).At(-6, -130));
        var chat = new StreamChat();
        var confirm = Kit.Button(Caption.Confirm, Palette.Green, broadcast.DestroyUI, 360);

        var window = Kit.Window(new Frame(Caption.Broadcast) { Ribbon = Palette.Red, OnClose = broadcast.DestroyUI }, broadcast,
            Kit.Illustration("Stream_Room",
                boy,
                Kit.Picture("Stream_Desk").At(0, -170),
                new Node { Size = new(StreamChat.Width, 400), Clips = true }.At(160, 66).With(chat),
                onAir).Holding(broadcast.CompleteUI.At(0, -214)),
            broadcast.BarSprite,
            confirm);

        // Kit.Window makes this button itself, so it has to be looked up by its path in the
        // finished window.
        var close = (Button)window.Find("Frame/Close")!;
        return window.With(new EveryFrame(_ =>
        {
            confirm.Enabled = close.Enabled = broadcast.done;
            onAir.Active = chat.IsLive = !broadcast.done;
            boy.Picture = broadcast.done ? "Boy_Happy" : "Boy";
        })
        { AlsoAtStart = true });
    }
}
