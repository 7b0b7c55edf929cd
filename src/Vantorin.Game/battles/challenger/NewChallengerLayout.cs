/*
 * Builds the challenger's window around one NewChallengerUI, which gets the labels, headline and
 * rules page that it fills, blinks or shows while its countdown runs. The buttons call back into
 * that script, and its guard covers them at first.
 */
namespace Vantorin.Game;

internal static class NewChallengerLayout
{
    private const float PictureHeight = 440;

    public static Node Window()
    {
        var challenge = new NewChallengerUI
        {
            TitleObj = Headline(Palette.Gold.Face),
            JukchangCountLabel = Kit.Amount(),
            JukchangCostLabel = Kit.Amount(),
            Count = Kit.Heading("", 56, 90),
            UI_2 = DuelRules.Page(),
        };
        var rival = Kit.Picture("Rival", 304, 342);
        // The rival's offset is (342 - 440) / 2 + 3 = -46, which keeps his lower edge 3 units
        // above the picture's.
        var picture = Kit.Showcase(Palette.Red, Kit.ContentWidth, PictureHeight,
            rival.At(-128, (rival.Height - PictureHeight) / 2 + 3),
            Kit.Bubble(Kit.Text(Caption.ChallengerTaunt, 26, 210, 2), tailX: -80).At(150, 56).PopsIn(delay: 0.2f),
            Kit.DarkPanel(196, 96, Kit.Row(6, Kit.Icon("Clock", 70).Swaying(10, 0.5f), challenge.Count)).At(160, -140),
            // The title blinks over a white twin, so that it flickers in colour and stays easy on the eye.
            Kit.Group("Headline", Headline(Color.White), challenge.TitleObj).At(0, 168));
        var answers = Kit.Column(
            Kit.Row(40,
                Kit.Pill("Spear", challenge.JukchangCountLabel, 240),
                Kit.Button(Caption.DuelHowTo, "Question", Palette.Gold, challenge.ShowUI2, 280, 76)),
            Kit.PriceButton(Caption.ChallengerAccept, "Spear", challenge.JukchangCostLabel, challenge.JukchangStart));
        // Shares GuardSeconds with the guard, so the look of the answers tells when they take
        // clicks.
        answers.Attach(new FadeTween(0.3f, 1, NewChallengerUI.GuardSeconds) { Curve = Ease.In, PlaysOnShow = true });

        // The guard takes its size from the finished answers and comes after them in the stack, to
        // lie on top.
        return Kit.Window(new Frame(Caption.ChallengerTitle) { Ribbon = Palette.Red }, challenge,
                picture,
                Kit.Text(Caption.DuelStakeRule, 25, Kit.ContentWidth, 2),
                Kit.Stack(answers, challenge.Guard.Sized(answers.Width, answers.Height)))
            .Holding(challenge.UI_2);
    }

    /// <summary>
    /// Both twins come from here, so that text, size and width match and they coincide.
    /// </summary>
    private static Label Headline(Color color) => Kit.Heading(Caption.ChallengerArrives, 52, 530).Colored(color);
}
