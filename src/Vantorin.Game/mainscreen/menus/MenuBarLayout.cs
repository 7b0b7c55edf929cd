namespace Vantorin.Game;

/// <summary>The buttons that are always in reach: the tabs above the banner and the tiles down the left side.</summary>
internal static class MenuBarLayout
{
    private const float TabWidth = 120, TabHeight = 112;
    private const float BattleWidth = 200, BattleHeight = 136;

    // Above the line that counts down to the next save.
    private const float TabsBottom = Places.TabsTop - TabHeight;
    private const float BarHeight = 230;

    // A tile's caption hangs into the gap above the next tile, whose badge would hop into it from its corner.
    private const float TileBadgeDrop = 10;

    public static Node Tabs(ObjMgrScript screen) => Kit.Group("Tabs",
        new Flat(Palette.Panel, Places.StripWidth, BarHeight + Places.ShakeRoom).At(0, Space.Bottom + (BarHeight - Places.ShakeRoom) / 2),
        new Flat(Palette.Ink, Places.StripWidth, 6).At(0, Space.Bottom + BarHeight),
        Kit.Row(6,
            AnyPurchase().On(Tab(Caption.Shop, "Shop", Palette.Blue, "UI/Shop_Menu_UI")),
            new DoItIconScript { Skill = [true, true, true, true] }.On(Tab(Caption.Skills, "Physical", Palette.Purple, "UI/Shop_Skill_UI")),
            Battle(screen).At(0, (BattleHeight - TabHeight) / 2),
            new DoItIconScript { Relax = true, Date = true }.On(Tab(Caption.Life, "Heart", Palette.Green, "UI/Life_Menu_UI")),
            Tab(Caption.More, "More", Palette.Blue, "UI/Etc_UI")).At(0, TabsBottom + TabHeight / 2).LeftmostOnTop());

    public static Node Tiles(ObjMgrScript screen) => Kit.Group("Tiles",
        new DoItIconScript { Quest = true }.On(Tile(Caption.Missions, "Missions", "UI/Quest_UI"), TileBadgeDrop).At(Places.Left(0)),
        Tile(Caption.Daily, "Calendar", "UI/DailyQuest_UI").At(Places.Left(1)),
        new DoItIconScript { UseItem = true }.On(Tile(Caption.Marbles, "Marble", "UI/Item_UI"), TileBadgeDrop).At(Places.Left(2)),
        screen.SelectTeamBtn = Kit.Tile(Caption.ChooseTeam, "Flag", Palette.Gold, screen.ShowSelectTeam)
            .Badged(Kit.Badge(), TileBadgeDrop).At(Places.Left(3)));

    private static DoItIconScript AnyPurchase() => new()
    {
        NewMouse = true,
        UpgradeMousePad = true,
        AutoPhysical = true,
        MonthPay = true,
        BuyItem = true,
        BuyGirl = true,
        BuyRandomSkin = true,
    };

    private static Button Tab(Caption caption, string icon, Swatch color, string window) =>
        Kit.MenuButton(caption, icon, color, MyButtonScript.Opening(window), TabWidth, TabHeight);

    private static Button Tile(Caption caption, string icon, string window) => Kit.Tile(caption, icon, Palette.Paper, MyButtonScript.Opening(window));

    /// <summary>The lock lies over the button, and a click on it has the boy tell what lifts it.</summary>
    private static Node Battle(ObjMgrScript screen) => Kit.Stack(
        Kit.MenuButton(Caption.Battle, "Spears", Palette.Red, MyButtonScript.Opening("UI/Battle_Menu_UI"), BattleWidth, BattleHeight)
            .Badged(screen.BattleDoItIcon = Kit.Badge().Hidden()),
        screen.BattleLockObj = Kit.TouchArea("BattleLock", BattleWidth, BattleHeight, screen.ExplainBattleLock).Hidden().Holding(
            new Plate(Kit.Raised(Palette.Slate, 30), BattleWidth, BattleHeight),
            Kit.Row(2, Kit.Icon("Lock", 60), Kit.Icon("MouseIcon", 48).Hopping(6)).At(0, 26),
            screen.BattleLockBar = new Bar(Palette.Red, BattleWidth - 32, 38).At(0, -30)),
        screen.UnlockSparkles,
        screen.PromotionTag = Kit.Chip(Palette.Gold, Kit.Text(Caption.BattleMenuPromotion, 22)).At(0, BattleHeight / 2 + 8).Hopping(6).Hidden());

    /// <summary>A badge reaches over the edge of the next tab.</summary>
    private static Node LeftmostOnTop(this Node row)
    {
        foreach (var (index, tab) in row.Children.ToArray().Index())
            tab.Depth = -index;
        return row;
    }
}
