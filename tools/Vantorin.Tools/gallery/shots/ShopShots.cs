/*
 * Shows shop, bank and book windows in several states, each made from a player and a row of
 * clicks. Of fills in the player, opens the window and clicks through to the state wanted.
 * Beginner, Midway and Veteran are the players, from nearly nothing to near the limits. Where the
 * state takes time to appear, Later wraps the shot and adds a wait, with more clicks after it if
 * needed.
 */
namespace Vantorin.Tools;

/// <summary>The shops, the bank and the books: on offer, locked, sold out and just bought.</summary>
internal sealed class ShopShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Of("Shop_Skill_UI", "", Midway),
        Of("Shop_Skill_UI", "Locked", Beginner, "Next"),
        Of("Shop_Skill_UI", "Max", Veteran, "Next", "Next"),
        Of("Shop_Skill_UI", "Bought", Midway, "Next", "Next", "Next", "ShopUpgrade"),
        Of("Shop_Mouse_UI", "", Midway),
        Of("Shop_Mouse_UI", "Locked", Beginner),
        Of("Shop_Mouse_UI", "Last", Veteran),
        Of("Shop_Mouse_UI", "Bought", Veteran, "Buy").Later(1.6f),
        Of("Shop_Pad_UI", "", Midway),
        Of("Shop_Pad_UI", "Bought", Midway, "ShopUpgrade"),
        Of("Shop_Pad_UI", "SoldOut", Veteran),
        Of("Shop_MonthPay_UI", "", Beginner),
        Of("Shop_MonthPay_UI", "Bought", Midway, "ShopUpgrade"),
        Of("Shop_AutoPhysical_UI", "", Veteran),
        Of("Shop_AutoPhysical_UI", "Bought", Midway, "ShopUpgrade"),
        Of("Shop_Girl_UI", "", Midway),
        Of("Shop_Girl_UI", "Dialogue", Veteran, "GirlAskOut").Later(3),
        Of("Shop_Girl_UI", "Won", Midway, "GirlAskOut").Later(3, "Continue"),
        Of("Shop_Item_UI", "", Midway),
        Of("Shop_Item_UI", "Capsule", Midway, "ShopDraw"),
        Of("Shop_Item_UI", "Bought", Midway, "ShopDraw").Later(0.8f),
        Of("Shop_Skin_UI", "", Veteran),
        Of("Shop_Skin_UI", "Bought", Midway, "ShopDraw"),
        Of("Bank_UI", "", Veteran),
        Of("Bank_UI", "Deposited", Midway, "Deposit"),
        Of("Book_Mouse_UI", "", Midway),
        Of("Book_Mouse_UI", "First", Beginner),
        Of("Book_Mouse_UI", "NotOwned", Midway, "Next"),
        Of("Book_Hand_UI", "", Midway),
        Of("Book_Hand_UI", "Selected", Midway, "Previous", "BookSelect"),
        Of("Book_Pad_UI", "", Midway),
        Of("Book_Girl_UI", "", Midway, "Next"),
        Of("Book_Girl_UI", "NotOwned", Beginner),
    ];

    /// <summary>
    /// Window and state make the name, and the trailing underscore of an empty state is trimmed:
    /// "Bank_UI" with "" gives Bank_UI, with "Deposited" it gives Bank_UI_Deposited. The clicks
    /// name controls and are made in the order given; with none, the window is shown as it opens.
    /// </summary>
    private static Shot Of(string window, string state, Action<PlayerScript> arrange, params string[] clicks) =>
        new($"{window}_{state}".TrimEnd('_'), language => TestGame.OnMainScreen(arrange, language).Then(game =>
        {
            game.Open($"UI/{window}");
            game.Click(clicks);
        }));

    /// <summary>
    /// Sets only these five values and leaves the rest of the player at what the main screen starts
    /// with.
    /// </summary>
    private static void Beginner(PlayerScript player) =>
        (player.MouseLv, player.SelectMouseLv, player.Coin, player.PhysicalCount, player.SkillLv) = (3, 1, 160, 40, [1, 3, 0, 0]);

    /// <summary>
    /// Can afford things and still has levels to gain, which is why the shots named Bought mostly
    /// start from here.
    /// </summary>
    private static void Midway(PlayerScript player)
    {
        (player.PlayerLv, player.Coin, player.PhysicalCount, player.JukChangCount) = (5, 22_480, 1_284_590, 27);
        (player.MouseLv, player.MousePadLv, player.MonthPayLv, player.AutoPhysicalLv, player.GirlLv) = (10, 5, 7, 4, 2);
        (player.SkinHandLv, player.UseHandCode, player.SkinPadLv, player.UsePadCode) = (4, 4, 2, 2);
        (player.SkillLv, player.ItemList) = ([6, 3, 8, 2], [2, 0, 1, 12, 0, 3, 1, 1]);
    }

    private static void Veteran(PlayerScript player)
    {
        (player.Nick, player.PlayerLv, player.JukChangCount) = (new('뷁', 10), 26, int.MaxValue);
        // Puts the three balances at the game's own limit, so that the shots also show whether the
        // longest amounts fit.
        player.Coin = player.PhysicalCount = player.BankPhysicalCount = PlayerScript.MaxPhysical;
        (player.MouseLv, player.MousePadLv, player.AutoPhysicalLv, player.GirlLv) = (49, 28, 16, 5);
        (player.SkinHandLv, player.SkinPadLv, player.SkillLv) = (15, 10, [50, 50, 50, 49]);
    }
}

/// <summary>
/// Adds time to a finished shot from outside, so that Of needs no parameters for waiting.
/// </summary>
file static class Waiting
{
    /// <summary>
    /// Returns a copy that keeps the name and runs the old recipe first. With Later(3, "Continue")
    /// on the Won shot, GirlAskOut is clicked, three seconds pass, and only then is Continue
    /// clicked.
    /// </summary>
    public static Shot Later(this Shot shot, float seconds, params string[] clicks) => shot with
    {
        Play = language => shot.Play(language).Then(game =>
        {
            game.Wait(seconds);
            game.Click(clicks);
        }),
    };
}
