/*
 * Builds the date window with its three views: the choice of a girlfriend, the outing and the
 * prize. The views belong to a DateUIScript, which shows and hides them as the date goes on.
 * Buttons and script need each other, so the buttons are made without a handler, given to the
 * script, and wired to it afterwards.
 */
namespace Vantorin.Game;

internal static class DateLayout
{
    private const float CellWidth = 194, CellHeight = 310;

    public static Node Window()
    {
        // Numbers start at 1 and cover girlfriends not yet won too; the script later hides their
        // buttons, which uncovers the shadow that Seat put behind each.
        var icons = Enumerable.Range(1, PlayerScript.Singleton.MaxGirlLv).Select(GirlButton).ToArray();
        var date = new DateUIScript
        {
            GirlIcons = icons,
            SelectUI = Kit.Column(Kit.Text(Caption.DateChoose, 32), new Grid(3, CellWidth, CellHeight).Holding(icons.Select(Seat)).Arrange()),
            DateUI = new Node().FadesIn().Hidden(),
            GoodUI = new Node("GoodUI").Hidden(),
            GirlIcon = Kit.Picture("Girl_01", 300, 390),
            GirlTalkLabel = Kit.Text("", 25, 470, 2),
            Bar = new(Palette.Pink, Kit.ContentWidth, 52) { Label = { Text = Caption.DateUnderWay } },
            GetItemSprite = Prize(Kit.Icon("Marble", 360), ""),
            StressDownObj = Prize(Kit.Picture("Boy_Happy", 286, 320), Caption.DateStressDown).Hidden(),
        };
        foreach (var icon in icons)
            icon.Clicked = () => date.SelectGirl(icon);

        // These two views are filled only now, because their contents use the script's own widgets
        // and its Done method.
        date.DateUI.Add(Kit.Column(Outing(date), date.Bar));
        date.GoodUI.Add(Kit.Modal(null,
            Prizes.Backdrop(),
            Bursts.Fountain("Heart").OnShow().At(Prizes.Spotlight),
            Prizes.Spotlit(Caption.TalkGreatDate, Kit.Stack(date.GetItemSprite, date.StressDownObj)),
            Prizes.ConfirmButton(date.Done)));
        // Choice and outing share one place, as only one of them is active at a time. The prize is
        // held by the window itself, outside that stack.
        return Kit.Window(new Frame(Caption.Date) { Ribbon = Palette.Pink }, date, Kit.Stack(date.SelectUI, date.DateUI))
            .Holding(date.GoodUI);
    }

    /// <summary>
    /// The node's name is the number that SelectGirl parses, and HaveGirl finds the children "Icon"
    /// and "Name" to fill them in. The second bobbing value differs for each girl, 2.2 for the
    /// first and 3 for the fifth, so they do not move in step.
    /// </summary>
    private static Button GirlButton(int girl) => Kit.TouchArea($"{girl}", CellWidth - 10, CellHeight - 14, null).Holding(
        Kit.Card(new(Palette.Pink.Light, Palette.Pink.Face), CellWidth - 10, CellHeight - 14),
        Kit.Picture("", 164, 212).Named("Icon").At(0, 30).Bobbing(5, 2 + girl * 0.2f),
        Kit.Text("", 22, CellWidth - 28, 2).Named("Name").At(0, -102));

    /// <summary>A girlfriend's place, where her shadow waits until she is won.</summary>
    private static Node Seat(Button icon, int index) => Kit.Stack(
        Kit.Inset(icon.Width - 4, icon.Height - 4,
            Kit.Picture(Kit.Numbered("Girl_", index + 1), 164, 212).At(0, 30).Tinted(Color.Black).Faded(0.14f),
            Kit.Icon("Lock", 52).At(0, -104)),
        icon);

    private static Node Outing(DateUIScript date) => Kit.Illustration("Date_Street",
        Kit.Picture("Boy_Happy", 214, 240).At(-132, -84).Bobbing(6, 0.9f),
        Kit.Picture("Date_Table").At(-132, -222),
        date.GirlIcon.At(138, -106).Hopping(12),
        Bursts.Drift("Heart").Sized(120, 20).At(0, -60),
        Kit.Bubble(date.GirlTalkLabel, 130).At(0, 236).PopsIn(0.3f));

    /// <summary>
    /// The name may be empty, as for the marble, which is not known before the draw.
    /// </summary>
    private static Node Prize(Sprite picture, string name) =>
        Kit.Group("Prize", picture.Named("Icon"), Kit.Heading(name, 44, 660, 2).Named("Name").At(0, -410));
}
