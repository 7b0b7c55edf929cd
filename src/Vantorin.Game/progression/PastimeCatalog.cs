/*
 * Ties template paths to the layout members that build them, so that other code can ask for a
 * window by its path alone. The builders are handed over, not called: DateLayout.Window, for one,
 * reads the player when it runs, which is too early during registration. A path changed here must
 * change wherever it is asked for.
 */
namespace Vantorin.Game;

/// <summary>The windows beside the shops: marbles, activities, quests, and what the misc menu leads to.</summary>
internal static class PastimeCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("UI/Item_UI", ItemListLayout.Window);
        catalog.AddTemplate("UI/ItemList_Use_UI", ItemListUseLayout.Window);
        catalog.AddTemplate("UI/Date_UI", DateLayout.Window);
        catalog.AddTemplate("UI/Relax_UI", RelaxLayout.Window);
        catalog.AddTemplate("UI/Atv_UI", AtvLayout.Window);
        catalog.AddTemplate("UI/Quest_UI", QuestLayout.Window);
        catalog.AddTemplate("UI/DailyQuest_UI", DailyQuestLayout.Window);
        catalog.AddTemplate("UI/Daily_Quest_Item", RewardPopup.MarbleEntry);
        catalog.AddTemplate("UI/Etc_UI", EtcMenuLayout.Window);
        catalog.AddTemplate("UI/Coupon_UI", CouponLayout.Window);
        catalog.AddTemplate("UI/Review_UI", ReviewLayout.Window);
        catalog.AddTemplate("UI/Partner_UI", PartnerLayout.Window);
        catalog.AddTemplate("UI/CPI_Slot", PartnerLayout.Slot);
        catalog.AddTemplate("UI/Banner_UI", PartnerAdLayout.Banner);
    }
}
