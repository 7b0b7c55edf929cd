/*
 * Lays out the battle window's first page and assembles the whole window around one
 * BattleMenuScript. Window creates the script with the labels it will fill, then builds the pages
 * from them, since their buttons are bound to the script's methods. Two nodes, the victory text's
 * editor and the tick for hiding the nick, are assigned after construction, because making them
 * needs the script. The lane page is built at once as well but stays hidden until a kind of battle
 * is chosen.
 */
namespace Vantorin.Game;

/// <summary>The battle window. This file holds its first page.</summary>
internal static partial class BattleMenuLayout
{
    private const float Width = Kit.ContentWidth;
    /// <summary>
    /// Handed to the duel card's lock as the number of wins it needs.
    /// </summary>
    private const int WinsBeforeDuels = 3;

    public static Node Window()
    {
        // The field takes up to 20 characters while SaveWinText accepts 14, so a text of 15 to 20
        // can be typed and is then refused with an alert. Its placeholder has to be the caption
        // that SetWinText stores for an empty text, because the editor compares the two to decide
        // whether to open blank.
        var menu = new BattleMenuScript
        {
            LevelUpBattleIcon = Kit.Chip(Palette.Gold, Kit.Text(Caption.BattleMenuPromotion, 22)).Hopping(6),
            NickLabel = Kit.Text("", 28, 270).Verbatim().Aligned(Align.Start),
            JukchangCountLabel = Kit.Amount(),
            JukchangCost = Kit.Heading("", 36, 90),
            JukchangEventLabel = Kit.Heading("", 22, 130, 2),
            AdJukchangLabel = Kit.Heading("", 24, 76, 2),
            ADJukchangIcon = Kit.Badge().Hidden(),
            UI2 = DuelRules.Page(),
            PosTitle = Kit.Text("", 42, 400).Named("Title"),
            LevelUpWinLabel = Kit.Heading("", 34, 130).Colored(Palette.Gold.Face),
            LevelUpBattleMarks = [.. Enumerable.Range(0, SeriesLength).Select(_ => Kit.Icon("Sword", 60).Tinted(Palette.Ink))],
            LaneHint = Kit.Inset(Width, StandingHeight, Kit.Row(Kit.Icon("Flag", 64), Kit.Text(Caption.LaneChoose, 28, 450, 2))),
            WinTextLabel = Kit.Text("", 24, 300).Verbatim(),
            WinTextField = Kit.Field("Value", Caption.WinTextEmpty, maxLength: 20),
            HereObj = Kit.Icon("Pencil", 54).Hopping(6),
        };
        // Comes after the initializer because the editor binds to the script's own field and save
        // method.
        menu.ChangeWinTextUI = WinTextEditor(menu);

        var first = FirstPage(menu);
        // Both pages sit in one group, sized by the first, so the window keeps its height when
        // they swap.
        var pages = Kit.Group("Pages", menu.FirstPage.Holding(first), menu.SelectPosUI.Holding(LanePage(menu))).Sized(Width, first.Height);
        return Kit.Window(new Frame(Caption.Battle) { Ribbon = Palette.Red }, menu, pages).Holding(menu.UI2, menu.ChangeWinTextUI);
    }

    private static Node FirstPage(BattleMenuScript menu)
    {
        var hideNick = Kit.CheckBox(Caption.BattleMenuHideNick, out var tick, menu.TouchHideNick);
        // The menu script reads and flips the tick's visibility as the state of the box, so it
        // needs this very node.
        menu.HideNickCheckObj = tick;
        var bot = Kit.Icon("Lane_Bot", 150).Bobbing(5);
        var clash = Kit.Group("Clash",
            Staging.Token(Palette.Blue, 116, Kit.Icon("MouseIcon", 84)).At(-78, -2).Turned(-10),
            Staging.Token(Palette.Purple, 116, Kit.Icon("MouseIcon", 84).Tinted(Palette.Pink.Light)).At(78, -2).Turned(10),
            Kit.Group("Impact", Kit.Icon("Impact", 112), Staging.Versus(30).Colored(Color.White)).Pulsing(0.1f, 0.7f));

        // The rows line up: 246 + 14 + 320 and 360 + 14 + 206 both come to 580. Changing one
        // card's width means changing its neighbour's.
        return Kit.Column(14,
            Kit.Row(14,
                LaneBattleCard(Caption.AIBattle, Caption.BattleMenuAIInfo, Palette.Blue, bot, menu.AIBattleStart, 246),
                LaneBattleCard(Caption.NormalBattle, Caption.BattleMenuNormalInfo, Palette.Red, clash, menu.NormalBattleStart, 320)
                    .Holding(menu.LevelUpBattleIcon.At(70, 118))),
            DuelCard(menu),
            Kit.Row(14, TeamCard(menu), SpearVideo(menu)),
            Profile(menu),
            hideNick);
    }

    /// <summary>
    /// The caption's name also names the button's node. Heading and info are kept 28 and 24
    /// narrower than the card, so they follow its width.
    /// </summary>
    private static Button LaneBattleCard(Caption name, Caption info, Swatch color, Node picture, Action clicked, float width) =>
        Kit.Button(name.Name, color, clicked, width, 280,
            Kit.Icon("Rays", 220).At(0, 34).Faded(0.7f),
            picture.At(0, 38),
            Kit.Heading(name, 36, width - 28).At(0, -66),
            Kit.Heading(info, 22, width - 24).Colored(Palette.Gold.Light).At(0, -104));

    private static Node DuelCard(BattleMenuScript menu)
    {
        const float Height = 190;
        var button = Kit.Button(Caption.DuelTitle.Name, Palette.Green, menu.GotoJukChangBattle, Width, Height,
            Kit.Picture("Duel_Hero", 126, 168).At(-214, 0),
            Kit.Picture("Duel_Rival", 126, 168).At(-84, 0).Mirrored(),
            Kit.Heading(Caption.DuelTitle, 38, 230).At(96, 40),
            new Plate(new(Palette.Green.Shade, 20), 290, 72).At(126, -36).Holding(
                Kit.Price("Spear", menu.JukchangCost).At(-76, 0),
                menu.JukchangEventLabel.Colored(Palette.Gold.Light).At(70, 0)));

        // The lock script gets this label to hold its condition, along with the button and the
        // padlock.
        var condition = Kit.Text("", 24, 220, 2);
        var padlock = Kit.Card(Palette.Paper, 310, 92, Kit.Row(4, Kit.Icon("Lock"), condition).At(0, 4)).At(122, -34).Hidden();
        // The help button is a sibling of the duel button, not a child, so it is no part of the
        // node handed to the lock as its button. The rules can be opened through ShowUI2 from
        // there.
        return Kit.Stack(button, padlock, Kit.IconButton("DuelHowTo", "Question", Palette.Gold, menu.ShowUI2, Kit.SmallestTarget).At(252, 56))
            .With(new LevelLockScript { NeedWinCount = WinsBeforeDuels, ButtonObj = button, LockObj = padlock, Text = condition });
    }

    private static Button TeamCard(BattleMenuScript menu) => Kit.Button(Caption.BattleMenuTeam.Name, Palette.Purple, menu.GotoTeamBattle, 360, 150,
        Kit.Row(4, Kit.Icon("Team_Red", 76), Kit.Icon("Team_Blue", 76), Kit.Icon("Team_Purple", 76)).At(0, 20),
        Kit.Heading(Caption.BattleMenuTeam, 32, 320).At(0, -40));

    /// <summary>
    /// The badge is the node that CheckADJukchangTime switches on when the video's cooldown is
    /// over.
    /// </summary>
    private static Button SpearVideo(BattleMenuScript menu) => Kit.Button("SpearVideo", Palette.Gold, menu.ShowRewardedVideo, 206, 150,
        Kit.Icon("Video", 62).At(0, 28),
        Kit.Row(4, Kit.Icon("Spear", 56), menu.AdJukchangLabel).At(0, -28)).Badged(menu.ADJukchangIcon);

    private static Plate Profile(BattleMenuScript menu)
    {
        // The bubble has no handler of its own; the touch area of the same width around it opens
        // the editor. The pencil inside is HereObj, which goes away at the first opening.
        var bubble = new Plate(Kit.Outlined(Color.White, 24, 5), 420, 64)
            .Holding(Kit.Icon("Chat", 44).At(-176, 0), menu.WinTextLabel, menu.HereObj.At(178, 0));
        return Kit.Inset(Width, 152,
            Kit.Picture("Boy", 124, 140).At(-218, -5),
            menu.NickLabel.Sized(204, menu.NickLabel.Height).At(-48, 42),
            Kit.Pill("Spear", menu.JukchangCountLabel, 222, 44).At(172, 42),
            Kit.TouchArea(Caption.BattleMenuWinText.Name, 420, Kit.SmallestTarget, menu.ShowChangeWinTextUI).Holding(bubble).At(68, -32));
    }
}
