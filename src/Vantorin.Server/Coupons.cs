using System.Security.Cryptography;
using System.Text;

namespace Vantorin.Server;

/// <summary>Pays each code once per player. Neither the case of a code nor blanks around it matter.</summary>
internal sealed class Coupons(Database database, ServerSettings settings)
{
    private static readonly Reply NoSuchCoupon = new("-201"), AlreadyUsed = new("-301"), Paid = new("3000G");

    private readonly string[] codes = settings.CouponCodes.ToUpperInvariant()
        .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public Reply Redeem(Fields form)
    {
        var (key, code, player) = (form["key"], form["coupon"].Trim().ToUpperInvariant(), form["id"]);
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(settings.CouponKey)))
            throw new BadHttpRequestException("The key is wrong.", StatusCodes.Status403Forbidden);
        if (player == "")
            throw new BadHttpRequestException("The player id is empty.");
        if (!codes.Contains(code))
            return NoSuchCoupon;

        // The primary key decides, so of two requests at the same moment only one is paid.
        return database.Change("INSERT OR IGNORE INTO redeemed VALUES (@1, @2)", code, player) == 1 ? Paid : AlreadyUsed;
    }
}
