/*
 * Ties the paths of the shop, bank and book windows to their builders, which are handed over and
 * not run here. Three shops share UpgradeLayout and the four books share BookLayout, so a change
 * in either class can show in several windows. A path must match the text by which other code asks
 * for it.
 */
namespace Vantorin.Game;

/// <summary>The shops, the bank and the collection books.</summary>
internal static class ShopCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("UI/Shop_Skill_UI", SkillShopLayout.Window);
        catalog.AddTemplate("UI/Shop_Mouse_UI", MouseShopLayout.Window);
        catalog.AddTemplate("UI/Shop_Pad_UI", UpgradeLayout.MousePad);
        catalog.AddTemplate("UI/Shop_MonthPay_UI", UpgradeLayout.Allowance);
        catalog.AddTemplate("UI/Shop_AutoPhysical_UI", UpgradeLayout.AutoTouch);
        catalog.AddTemplate("UI/Shop_Girl_UI", GirlShopLayout.Window);
        catalog.AddTemplate("UI/Shop_Item_UI", MarbleShopLayout.Window);
        catalog.AddTemplate("UI/Shop_Skin_UI", SkinShopLayout.Window);
        catalog.AddTemplate("UI/Bank_UI", BankLayout.Window);
        catalog.AddTemplate("UI/Book_Mouse_UI", BookLayout.Mice);
        catalog.AddTemplate("UI/Book_Hand_UI", BookLayout.Hands);
        catalog.AddTemplate("UI/Book_Pad_UI", BookLayout.Pads);
        catalog.AddTemplate("UI/Book_Girl_UI", BookLayout.Girlfriends);
    }
}
