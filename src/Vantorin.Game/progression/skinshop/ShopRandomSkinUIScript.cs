namespace Vantorin.Game;

/// <summary>Sells the next hand or the next mouse pad, whichever the draw picks, and puts it on the desk.</summary>
public sealed class ShopRandomSkinUIScript : ShopScript
{
    public required SkinPreview Hands { get; init; }
    public required SkinPreview Pads { get; init; }

    private static bool HandsLeft => Player.SkinHandLv < Player.MaxHandLv;
    private static bool PadsLeft => Player.SkinPadLv < Player.MaxPadLv;

    public void BuySkin()
    {
        if (Sell(Draw))
            Node.Destroy();
    }

    protected override void OnCreate()
    {
        if (!HandsLeft && !PadsLeft)
        {
            CloseSoldOut(Caption.NoMoreSkins);
            return;
        }

        Hands.Show(Player.SkinHandLv, Player.MaxHandLv);
        Pads.Show(Player.SkinPadLv, Player.MaxPadLv);
        PutOnSale(new(Currency.Physical, UtilScript.GetRandomSkinCost()));
    }

    private static void Draw()
    {
        if (DrawsHand())
            GetHand();
        else
            GetPad();
    }

    // The hand has the first toss of every round, so it comes two times in three while both lines are open.
    private static bool DrawsHand()
    {
        while (true)
        {
            if (UtilScript.GetProbability(2) && HandsLeft)
                return true;
            if (UtilScript.GetProbability(2) && PadsLeft)
                return false;
        }
    }

    private static void GetHand()
    {
        var hand = Player.UseHandCode = ++Player.SkinHandLv;
        ObjMgrScript.Singleton.ChangeHandSprite();
        Announce(Caption.NewHandSkin, Kit.Numbered("Hand_", hand), LocalizeTextScript.GetHand(Levels.Id(hand)));
    }

    private static void GetPad()
    {
        var pad = Player.UsePadCode = ++Player.SkinPadLv;
        ObjMgrScript.Singleton.ChangePadSprite();
        Announce(Caption.NewPadSkin, Kit.Numbered("Pad_", pad), LocalizeTextScript.GetMousePad(Levels.Id(pad)));
    }

    private static void Announce(Caption news, string picture, string name) =>
        UtilScript.ShowBlueAlertUI(news, Prizes.OverAlert(picture, name, Prizes.BurstCapsule()));
}
