/*
 * OnCreate offers the girl after the last one won, or closes the shop when none is left. BuyGirl
 * sells her through WinNext, which raises GirlLv, and then starts the dialogue. After a fixed wait
 * a click leads to ShowGetGirlUI and the welcome. The offer's picture and name are not refreshed
 * after the sale, so the later stages reuse them for the girl just won.
 */
namespace Vantorin.Game;

/// <summary>Wins the next girlfriend: the offer, then a short dialogue, then her welcome. Each one opens mission lines.</summary>
public sealed class ShopGirlUIScript : ShopScript
{
    private const float DialogueSeconds = 3;

    public Node DefaultUI { get; set; } = new();
    public required Sprite GirlSprite { get; init; }
    public required Label NameLabel { get; init; }
    public required Label TalkLabel { get; init; }
    public required Label MissionsLabel { get; init; }
    public required Bar WonBar { get; init; }

    /// <summary>The dialogue. Its child "Info" says that it may be left.</summary>
    public Node WaitUI { get; set; } = new();

    public required DialogueSide MyIcon { get; init; }
    public required DialogueSide GirlIcon { get; init; }
    /// <summary>
    /// False until the dialogue has run its time; until then clicks on the panel do nothing.
    /// </summary>
    public bool WaitUIDestroyBtn { get; private set; }

    public Node GetUI { get; set; } = new();
    public required Sprite GetSprite { get; init; }
    public required Label GetLabel { get; init; }

    /// <summary>
    /// Names the girl just won only once WinNext has raised GirlLv; before that it is the previous
    /// one.
    /// </summary>
    private static string Newest => Levels.Id(Player.GirlLv);

    public void BuyGirl()
    {
        // A sale that fails leaves the offer as it was.
        if (!Sell(WinNext))
            return;

        UtilScript.PlaySound("Done");
        Run(ShowWaitUI());
    }

    public void ShowGetGirlUI()
    {
        if (!WaitUIDestroyBtn)
            return;

        GetSprite.Picture = GirlSprite.Picture;
        GetLabel.Text = LocalizeTextScript.GetGirlGet(Newest);
        (WaitUI.Active, GetUI.Active) = (false, true);
        UtilScript.PlaySound("Done");
        Player.Talk(Caption.TalkNewGirlfriend);
    }

    protected override void OnCreate()
    {
        // Returns before anything reads the entry after the last, which would lie beyond
        // MaxGirlLv.
        if (Player.GirlLv >= Player.MaxGirlLv)
        {
            CloseSoldOut(Caption.AllGirlfriendsWon);
            return;
        }

        var next = Player.GirlLv + 1;
        ShowCostLabel(next);
        ShowGirlSprite(next);
        ShowTalk(next);
        MissionsLabel.Write($"+{Levels.Girl(next).UnlockQuest.Length}");
        WonBar.ShowTally(Player.GirlLv, Player.MaxGirlLv);
    }

    /// <summary>
    /// The increment comes before the lookup: from GirlLv 2 it becomes 3, and the lines that girl 3
    /// unlocks are set to level 1.
    /// </summary>
    private static void WinNext()
    {
        foreach (var line in Levels.Girl(++Player.GirlLv).UnlockQuest)
            Player.QuestLv[line] = 1;
    }

    private void ShowCostLabel(int next)
    {
        var girl = Levels.Girl(next);
        PutOnSale(new(Currency.Spears, girl._cost, girl._need_lv));
        // Written after PutOnSale, so this text is the one that stays on the label.
        Checkout.CostLabel.Text = Caption.BareValue.With($"{girl._cost:n0}");
    }

    private void ShowGirlSprite(int next) =>
        (GirlSprite.Picture, NameLabel.Text) = (Kit.Numbered("Girl_", next), LocalizeTextScript.GetGirlName(Levels.Id(next)));

    private void ShowTalk(int next) => TalkLabel.Text = LocalizeTextScript.GetGirlInfo(Levels.Id(next));

    private IEnumerable<Wait> ShowWaitUI()
    {
        // The text must hold a '/': in "Hello/Hi" he says "Hello" and she says "Hi". Without one,
        // lines[1] would throw, and a third part would be ignored.
        var lines = LocalizeTextScript.GetGirlComment(Newest).Split('/');
        (MyIcon.Nick.Text, MyIcon.Talk.Text) = (Player.Nick, lines[0]);
        (GirlIcon.Nick.Text, GirlIcon.Talk.Text, GirlIcon.Portrait.Picture) = (NameLabel.Text, lines[1], GirlSprite.Picture);
        (DefaultUI.Active, WaitUI.Active) = (false, true);

        yield return Wait.Seconds(DialogueSeconds);
        // Set together with the hint, so the player is told of the click just when it starts to
        // work.
        WaitUIDestroyBtn = true;
        WaitUI.Find("Info")!.Active = true;
    }
}

/// <summary>One of the two who speak in the dialogue.</summary>
public sealed record DialogueSide(Sprite Portrait, Label Nick, Label Talk);
