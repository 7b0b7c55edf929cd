namespace Vantorin.Tools;

/// <summary>
/// A walk through all that a well-off player can reach at once, by clicks alone, so that it also works in a real window.
/// Every step starts and ends on the main screen, unless its name says that it enters or leaves something.
/// </summary>
internal sealed partial class Tour(HeadlessHost game)
{
    public Clicker Hands { get; } = new(game);

    /// <summary>The code of a marble that the player has and can use, if there is one.</summary>
    public static string? MarbleToUse =>
        Marble.All.Where(marble => marble != Marble.Defence && marble.Count > 0).Select(marble => marble.Code).FirstOrDefault();

    private static PlayerScript Player => PlayerScript.Singleton;

    public void Everything()
    {
        Shops();
        Life();
        Tiles();
        More();
        Options();
        BattleMenu();
        LaneBattle(BattleType.AI);
        LaneBattle(BattleType.Normal);
        Duel();
        TeamLobby();
        EnterTeamFight();
        LeaveTeamFight();
        EnterRun();
        LeaveRun();
    }

    /// <summary>Closes every window of the main screen.</summary>
    public void Home() => Hands.BackTo("Mouse");

    /// <summary>Clicks along a path of controls and comes back.</summary>
    public void Visit(params ReadOnlySpan<string> path)
    {
        Hands.Click(path);
        Home();
    }

    public void Shops()
    {
        foreach (var shop in (string[])["MouseShop", "PadShop", "Allowance", "AutoTouch", "GirlShop", "SkinShop"])
            Visit("Shop", shop);
        Visit("Skills");
        DrawMarble();
    }

    /// <summary>Spending physical also brings out the share button and the gift.</summary>
    public void DrawMarble()
    {
        Visit("Shop", "MarbleShop", "ShopDraw");
        foreach (var tile in (string[])["Share", "Gift", "CollectAllowance"])
        {
            Hands.TryClick(tile);
            Home();
        }
    }

    public void Life()
    {
        foreach (var place in (string[])["Bank", "MouseBook", "HandBook", "PadBook", "GirlBook", "Broadcast"])
            Visit("Life", place);
        Date();
        Visit("Life", "Relax");

        // So soon after the first rest, the second is an offer to skip the wait.
        Visit("Life", "Relax");
    }

    public void Date()
    {
        Hands.Click("Life", "Date");
        if (Hands.TryClick("1"))
            Hands.Click("Confirm");
        Home();
    }

    public void Tiles()
    {
        Visit("Missions");
        Visit("Daily");
        Visit("Statistics");
        UseMarble();
    }

    public void UseMarble()
    {
        Hands.Click("Marbles");
        if (MarbleToUse is { } pocket)
        {
            Hands.Click(pocket, "MarbleUse");
            Hands.Drum("Tap", () => true);
        }
        Home();
    }

    public void More()
    {
        Hands.Click("More", "Leaderboard");
        // Without the title screen before it, the first click only signs in.
        Hands.TryClick("Leaderboard");
        Home();
        Visit("More", "Coupon");
        Visit("More", "Partners", "PartnerEvent");
    }

    public void Options()
    {
        Visit("Options", "NickChange");
        Visit("Options", "ResetTitle", "ResetKeep");
#if DEBUG
        Visit("Options", "TestPanelTitle");
#endif
        Hands.Press(Key.Back);
        Home();
    }
}
