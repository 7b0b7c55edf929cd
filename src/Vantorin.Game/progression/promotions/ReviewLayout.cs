/*
 * Builds the review window, sets the size of the present and wires the buttons to ReviewUIScript.
 */
namespace Vantorin.Game;

internal static class ReviewLayout
{
    public static Node Window()
    {
        var review = new ReviewUIScript
        {
            GetCoin = 2_000,
            GetPhysical = 10_000,
            GetJukchang = 10,
            NickLabel = Kit.Text("", 38, Kit.ContentWidth).Colored(Palette.Purple.Shade).Verbatim(),
            GetRewardUI = new(),
        };
        review.RewardBtn = Kit.Button(Caption.Claim, "Gift", Palette.Green, review.TouchRewardBtn, 244);
        // The claim button stays disabled until GoToReviewSite enables it, so the store page has
        // to be opened first.
        review.RewardBtn.Enabled = false;

        // The check mark shares a stack with the claim button and is left in view when a
        // successful claim deactivates the button. GetRewardUI is held by the window because its
        // Show adds the celebration beneath that node.
        return Kit.Window(new Frame(Caption.ReviewTitle) { Ribbon = Palette.Purple }, review,
            Kit.Showcase(Palette.Sky, Kit.ContentWidth, 330,
                Kit.Picture("Boy_Happy", 214, 240).At(0, -41),
                Kit.Row(6, Enumerable.Range(0, 5).Select(star => Kit.Icon("Star", 72).PopsIn(0.2f + star * 0.08f))).At(0, 114)),
            review.NickLabel,
            Kit.Text(Caption.ReviewRequest, 27, Kit.ContentWidth, 2),
            Kit.Row(review.Present.Select(Gift)),
            Kit.Row(
                Kit.Button(Caption.ReviewWrite, "Pencil", Palette.Blue, review.GoToReviewSite),
                Kit.Stack(Kit.Icon("Check", 64), review.RewardBtn)))
            .Holding(review.GetRewardUI);
    }

    /// <summary>
    /// The format groups digits and drops decimals, so 10000 is written with a thousands separator.
    /// </summary>
    private static Plate Gift(Reward reward) =>
        Kit.Inset(182, 140, Kit.Column(2, Kit.Icon(reward.Icon, 76), Kit.Text($"{reward.Amount:n0}", 30, 166)));
}
