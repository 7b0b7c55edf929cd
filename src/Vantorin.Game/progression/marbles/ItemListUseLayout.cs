/*
 * Builds the popup that plays the tapping challenge for a marble already spent. Window creates the
 * nodes, hands them to an ItemListUseUIScript and then arranges those same nodes in the frame, so
 * what the script writes or switches is what the player sees. DressTapArea joins the tap button to
 * the script, and Won makes the panel that the script reveals on success.
 */
namespace Vantorin.Game;

internal static class ItemListUseLayout
{
    private const float PanelHeight = 540;

    public static Node Window()
    {
        var tap = new Button("Tap", Kit.ContentWidth, PanelHeight) { ShowsFeedback = false };
        // The losing picture and this panel share one stack. A loss therefore needs only ResultUI
        // to be shown, while a win also switches this panel on.
        var won = Won().Hidden();
        // The names "Icon" and "Name" inside UI must stay, because Marble.ShowOn looks the
        // children up by them and uses the result without a null check.
        var challenge = new ItemListUseUIScript
        {
            UI = Kit.Row(Kit.Icon("Marble", 80).Named("Icon"), Kit.Text("", 28, 440).Aligned(Align.Start).Named("Name")).Named("UI"),
            TimeLabel = Kit.Heading("", 60, 100),
            SliderBar = new(Palette.Green, Kit.ContentWidth, 60),
            UseUI = tap,
            ResultUI = Kit.Stack(Kit.Sigh(Palette.Purple, "Boy_Tired", Caption.MarbleChallengeLost, PanelHeight), won).Hidden(),
            GetDefenceItemUI = won,
            BlockObj = new Control("CloseBlock").Sized(96, 96)
                .Holding(new Plate(Kit.Raised(Palette.Slate, 26), 82, 82), Kit.Icon("Lock", 48).At(0, 4)),
            CloseInfoText = Kit.Note(Caption.MarbleMayClose, 25).FadesIn().Hidden(),
        };
        DressTapArea(tap, challenge);

        var window = Kit.Window(new Frame(Caption.MarbleChallengeTitle) { Ribbon = Palette.Red }, challenge,
            Kit.Inset(Kit.ContentWidth, 96, challenge.UI),
            Kit.Stack(challenge.UseUI, challenge.ResultUI),
            challenge.SliderBar.Holding(Kit.Icon(Marble.Defence.Picture, 88).At(Kit.ContentWidth / 2 - 32, 0)),
            challenge.CloseInfoText);
        // The lock takes the close button's parent, position and depth, so it sits on the button
        // until the script hides it. The path must match the names that Kit.Window gives.
        var close = window.Find("Frame/Close")!;
        close.Parent!.Add(challenge.BlockObj.At(close.Position)).Depth = close.Depth;
        return window;
    }

    private static void DressTapArea(Button tap, ItemListUseUIScript challenge)
    {
        var buzzer = Kit.Picture("Challenge_Buzzer").At(0, -20);
        var sparks = Bursts.Sparkles().At(buzzer.Position);
        tap.Holding(Kit.Showcase(Palette.Gold, tap.Width, tap.Height,
            buzzer,
            sparks,
            Kit.DarkPanel(200, 92, Kit.Row(4, Kit.Icon("Clock", 64).Swaying(8, 1), challenge.TimeLabel)).At(0, 204),
            Kit.Heading(Caption.MarbleTap, 48, 500).At(0, -218).Pulsing(0.08f, 0.5f)));
        // Only TouchBtn counts; the punch and the sparks are decoration and do not touch the
        // score.
        tap.Pressed = () =>
        {
            challenge.TouchBtn();
            buzzer.Punch(-0.14f);
            sparks.Emit(4);
        };
    }

    // The confetti keeps to the panel, under all that is written on it and clear of the marble's name above it.
    private static Plate Won()
    {
        var panel = Kit.Showcase(Palette.Green, Kit.ContentWidth, PanelHeight, Kit.Column(
            Kit.Heading(Caption.MarbleChallengeWon, 68).PopsIn(),
            Kit.Icon(Marble.Defence.Picture, 270).PopsIn(0.1f).Bobbing(),
            Kit.Heading($"{Marble.Defence.Name} +1", 34, 530)));
        panel.Find("Field")!.Add(Bursts.Confetti().OnShow());
        return panel;
    }
}
