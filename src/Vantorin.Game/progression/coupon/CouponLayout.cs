/*
 * Builds the coupon window around a code field, and joins both the field's submission and the
 * confirm button to TouchDone. The script receives the field and the loading overlay, which it
 * shows while a request runs.
 */
namespace Vantorin.Game;

internal static class CouponLayout
{
    private const int LongestCode = 20;

    public static Node Window()
    {
        const float ShowcaseHeight = 280;
        var field = Kit.Field("CouponCode", Caption.CouponPlaceholder, LongestCode);
        // The overlay starts hidden and is 4 units larger each way than the showcase, so it covers
        // the edges too.
        var coupon = new CouponUIScript { _CouponLabel = field, _LoadingObj = Kit.Loading(Kit.ContentWidth + 4, ShowcaseHeight + 4).Hidden() };
        field.Submitted = coupon.TouchDone;
        field.TakeFocus();

        return Kit.Window(new Frame(Caption.Coupon) { Ribbon = Palette.Pink }, coupon,
            Kit.Showcase(Palette.Pink, Kit.ContentWidth, ShowcaseHeight,
                Kit.Icon("Coin", 70).At(-216, 62).Bobbing(10, 1.7f),
                Kit.Picture("Coupon_Ticket").Swaying(4, 2.6f),
                Kit.Icon("Coin", 84).At(204, -66).Bobbing(),
                coupon._LoadingObj),
            Kit.Text(Caption.CouponHint, 28, Kit.ContentWidth, 2),
            field,
            Kit.Button(Caption.Confirm, Palette.Green, coupon.TouchDone, 360));
    }
}
