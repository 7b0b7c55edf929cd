/*
 * Builds the node trees of two windows, one method for each, and keeps no state of its own. The
 * buttons in their rows come from Entry, which ties together the window to open, the closing of
 * the menu and an optional badge. Mouse, hand and pad icons are numbered from the player while the
 * tree is built, so a later change shows only in a menu built afresh.
 */
namespace Vantorin.Game;

/// <summary>The two menus behind the Shop and Life tabs. Each makes way for the window that is chosen in it.</summary>
internal static class MenuWindowsLayout
{
    private const float Third = (Kit.ContentWidth - 2 * Kit.Gap) / 3;
    /// <summary>
    /// Four entries with three gaps of 8. The 8 has to match the spacing of the row of books in
    /// Life, or that row no longer fills the width.
    /// </summary>
    private const float Quarter = (Kit.ContentWidth - 3 * 8) / 4;

    private static PlayerScript Player => PlayerScript.Singleton;

    /// <summary>
    /// The seven badge rules here, one to an entry, are the ones that MenuBarLayout.AnyPurchase
    /// joins on the Shop tab. A rule added there alone would light the tab with no entry to show
    /// for it.
    /// </summary>
    public static Node Shop() => Kit.Window(Caption.Shop, null,
        Kit.Pill("Physical", Kit.Amount().With(new PhysicalLabelScript()), Kit.ContentWidth, 48),
        Kit.Row(6,
            Kit.Pill("Coin", Kit.Amount().With(new MyCoinLabelScript()), 352, 42),
            Kit.Pill("Spear", Kit.Amount().With(new MyJukChangCountLabel()), 222, 42)).Sized(Kit.ContentWidth, 48),
        Kit.MenuRow(Kit.Gap,
            Entry(Caption.MouseShop, BestMouse, Palette.Blue, "UI/Shop_Mouse_UI", Kit.HalfWidth, 220, new() { NewMouse = true }),
            Entry(Caption.PadShop, "PadIcon", Palette.Gold, "UI/Shop_Pad_UI", Kit.HalfWidth, 220, new() { UpgradeMousePad = true })),
        Kit.MenuRow(Kit.Gap,
            Entry(Caption.Allowance, "Wallet", Palette.Green, "UI/Shop_MonthPay_UI", Kit.HalfWidth, 180, new() { MonthPay = true }),
            Entry(Caption.AutoTouch, "AutoTouch", Palette.Purple, "UI/Shop_AutoPhysical_UI", Kit.HalfWidth, 180, new() { AutoPhysical = true })),
        Kit.MenuRow(Kit.Gap,
            Entry(Caption.GirlShop, "Girl_01", Palette.Pink, "UI/Shop_Girl_UI", Third, 180, new() { BuyGirl = true }),
            Entry(Caption.MarbleShop, "MarbleMachine", Palette.Sky, "UI/Shop_Item_UI", Third, 180, new() { BuyItem = true }),
            Entry(Caption.SkinShop, "ClawMachine", Palette.Gold, "UI/Shop_Skin_UI", Third, 180, new() { BuyRandomSkin = true })));

    /// <summary>
    /// The date entry has a spinner because its rule is looked at only after a wait of 0.6 to 1
    /// second. DoItIconScript then hides the spinner, whether or not the badge lights.
    /// </summary>
    public static Node Life() => Kit.Window(new Frame(Caption.Life) { Ribbon = Palette.Green }, null,
        Kit.MenuRow(Kit.Gap,
            Entry(Caption.Date, "IceCream", Palette.Pink, "UI/Date_UI", Kit.HalfWidth, 210, new() { Date = true, LoadingObj = Spinner() }),
            Entry(Caption.Relax, "Bed", Palette.Sky, "UI/Relax_UI", Kit.HalfWidth, 210, new() { Relax = true })),
        Kit.MenuRow(Kit.Gap,
            Entry(Caption.Broadcast, "Microphone", Palette.Purple, "UI/Atv_UI", Kit.HalfWidth, 210),
            Entry(Caption.Bank, "Bank", Palette.Gold, "UI/Bank_UI", Kit.HalfWidth, 210)),
        Kit.Row(10, Kit.Icon("Book", 46), Kit.Text(Caption.Collections, 30)),
        Kit.MenuRow(8,
            Entry(Caption.MouseBook, Kit.Numbered("Mouse_", Player.SelectMouseLv), Palette.Blue, "UI/Book_Mouse_UI", Quarter, 160),
            Entry(Caption.HandBook, Kit.Numbered("Hand_", Player.UseHandCode), Palette.Green, "UI/Book_Hand_UI", Quarter, 160),
            Entry(Caption.PadBook, Kit.Numbered("Pad_", Player.UsePadCode), Palette.Gold, "UI/Book_Pad_UI", Quarter, 160),
            Entry(Caption.GirlBook, "Heart", Palette.Red, "UI/Book_Girl_UI", Quarter, 160)));

    /// <summary>
    /// Goes by MouseLv, while the mouse book in Life goes by SelectMouseLv, so the two menus can
    /// show different mice.
    /// </summary>
    private static string BestMouse => Kit.Numbered("Mouse_", Player.MouseLv);

    private static Button Entry(Caption caption, string icon, Swatch color, string window, float width, float height, DoItIconScript? badge = null)
    {
        var button = Kit.MenuButton(caption, icon, color, MyButtonScript.Opening(window), width, height);
        // Looked up at the click and not here: while Entry runs, the button is not yet inside a
        // window.
        button.Clicked += () => button.GetAbove<DestroyUIScript>()?.DestroyUI();
        badge?.OneCheck = true;
        // On hands back the same button with its badge pinned; without a badge the null falls
        // through to the plain button.
        return badge?.On(button) ?? button;
    }

    private static Sprite Spinner() => Kit.Icon("Spinner", 34).Spinning(-1);
}
