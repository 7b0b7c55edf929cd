/*
 * Builds the three stages of winning a girlfriend: the offer in the window's frame, the dialogue
 * panel and the welcome panel. ShopGirlUIScript receives the widgets, fills them with pictures and
 * words, and switches between the stages. The frame and the panels are assigned only after the
 * window exists, because building the window already needs the script.
 */
namespace Vantorin.Game;

internal static class GirlShopLayout
{
    /// <summary>
    /// Seconds before her answer and the heart appear. It is shorter than the script's
    /// DialogueSeconds of 3, so both show before the dialogue may be left.
    /// </summary>
    private const float AnswerDelay = 1.4f;

    public static Node Window()
    {
        var shop = new ShopGirlUIScript
        {
            GirlSprite = Kit.Picture("", 270, 350),
            NameLabel = Kit.Text("", 34, Kit.ContentWidth),
            TalkLabel = Kit.Text("", 23, 500, 2),
            MissionsLabel = Kit.Amount(90).Colored(Palette.Green.Shade),
            WonBar = Tally.Build(130),
            Checkout = new Checkout(Caption.GirlAskOut, showsTier: true).WithoutTierIcon(),
            MyIcon = Side(Kit.Picture("Boy_Happy", 260, 292)),
            GirlIcon = Side(Kit.Picture("", 300, 390)),
            GetSprite = Kit.Picture("", 400, 520),
            GetLabel = Kit.Text("", 28, 560, 3),
        };

        var window = Kit.Window(new Frame(Caption.GirlShop) { Ribbon = Palette.Pink }, shop,
            Kit.Picture("BlossomPark", Kit.ContentWidth, 500).Holding(
                shop.GirlSprite.At(0, -62).Bobbing(5),
                Kit.Bubble(shop.TalkLabel, -110).At(0, 184).PopsIn(0.2f),
                shop.WonBar.At(206, -212)),
            shop.NameLabel,
            Kit.Entry("Missions", Caption.GirlOpensMissions, shop.MissionsLabel),
            shop.Checkout.Calling(shop.BuyGirl));

        // Found by name, so the window must contain a node called "Frame". Hiding it removes the
        // offer but leaves the window and its script alive.
        shop.DefaultUI = window.Find("Frame")!;
        // A click on this panel calls ShowGetGirlUI, which ignores it until the script's wait is
        // over. The hint starts hidden, and keeps the name "Info" because the script looks it up
        // by that name to reveal it.
        shop.WaitUI = Prizes.Panel("WaitUI", shop.ShowGetGirlUI,
            Prizes.Headline(Caption.GirlAskOut, Palette.Pink),
            Dialogue(shop.MyIcon, shop.GirlIcon),
            Prizes.ClickHint().Named("Info").Hidden());
        // The last stage: a click here closes the whole window.
        shop.GetUI = Prizes.Panel("GetUI", window.Close,
            Bursts.Fountain("Heart").OnShow().At(Prizes.Spotlight),
            Prizes.Spotlit(Caption.GirlRevealed, shop.GetSprite, Kit.Card(Palette.Paper, 620, 170, shop.GetLabel.At(0, 4))),
            Prizes.ClickHint());
        return window.Holding(shop.WaitUI, shop.GetUI);
    }

    /// <summary>
    /// Picture and words that are empty here are filled by ShowWaitUI once the sale has gone
    /// through.
    /// </summary>
    private static DialogueSide Side(Sprite portrait) => new(portrait, Kit.Heading("", 24, 260).Verbatim(), Kit.Text("", 28, 440, 2));

    private static Node Dialogue(DialogueSide boy, DialogueSide girl) => Kit.Group("Dialogue",
        Kit.Picture("BlossomPark", 680, 586).At(0, 90).PopsIn(from: 0.9f).Holding(
            new Sprite("PictureFrame", 684, 590) { SliceBorder = 24 },
            boy.Portrait.At(-176, -140).FadesIn(),
            girl.Portrait.At(170, -80).FadesIn().Bobbing(5),
            Kit.Icon("Heart", 96).At(-6, 20).Pulsing(0.2f, 0.7f).FadesIn(delay: AnswerDelay),
            Kit.Chip(Palette.Blue, boy.Nick).At(-172, -296),
            Kit.Chip(Palette.Pink, girl.Nick).At(172, -296)),
        Kit.Bubble(boy.Talk, -130).At(-70, 290).PopsIn(0.25f),
        // Upside down around upright words, so that its tail points up at her.
        Kit.Bubble(girl.Talk.Turned(180), -130).Turned(180).At(70, -330).PopsIn(AnswerDelay));
}
