/*
 * Pairs the name of each shot with a recipe that builds a game in the language asked for. Window
 * makes most of them: arrange goes to the main screen to fill in the player, then the window
 * opens, then play acts on it. Veteran and Rich are two such players, the second laid over the
 * first. The offline shots go through Offline instead, which cuts off the server before the window
 * opens.
 */
namespace Vantorin.Tools;

/// <summary>Marbles, activities, quests, and what the misc menu leads to.</summary>
internal sealed class PastimeShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Window("Item_UI", Veteran),
        Window("Item_UI", Rich, "_Defence", game => game.Click("item_8", "item_8")),
        Window("ItemList_Use_UI", opener: "Item_UI", arrange: Veteran, play: game => Challenge(game, taps: 40, wait: 0.1f)),
        Window("ItemList_Use_UI", Veteran, "_Won", game => Challenge(game, taps: 100, wait: 8.4f), opener: "Item_UI"),
        Window("ItemList_Use_UI", Veteran, "_Lost", game => Challenge(game, taps: 20, wait: 14), opener: "Item_UI"),

        Window("Date_UI", Veteran),
        Window("Date_UI", Rich, "_Everyone"),
        Window("Date_UI", Veteran, "_Outing", game => Date(game, "1", 2.5f)),
        Window("Date_UI", Rich, "_OutingChampion", game => Date(game, "6", 4)),
        Window("Date_UI", Veteran, "_Result", game => Date(game, "2", 7)),
        Window("Relax_UI", Veteran, play: game => game.Wait(2)),
        Window("Relax_UI", Veteran, "_Awake", game => game.Wait(3.75f)),
        Window("Atv_UI", Veteran, play: game => game.Wait(2.5f)),
        Window("Atv_UI", Rich, "_Done", game => game.Wait(4.9f)),

        Window("Quest_UI"),
        Window("Quest_UI", Rich, "_Rich"),
        Window("Quest_UI", Rich, "_Skills", game => game.Wheel("MissionList", 8)),
        Window("Quest_UI", Veteran, "_Reward", game => game.Click("Claim")),
        Window("DailyQuest_UI", Veteran),
        Window("DailyQuest_UI", Rich, "_Rich"),
        Window("Daily_Quest_Item", opener: "DailyQuest_UI", arrange: Veteran, play: game => ClaimAndWait(game)),
        new("DailyQuest_UI_Offline", language => Offline(language, "UI/DailyQuest_UI").Then(game => game.Click("Dismiss"))),

        Window("Etc_UI"),
        Window("Coupon_UI"),
        Window("Coupon_UI", variant: "_Redeemed", play: game =>
        {
            game.Type("WELCOME");
            game.Click("Confirm");
        }),
        Window("Review_UI", Rich),
        Window("Review_UI", variant: "_Reward", play: game =>
        {
            game.Click("ReviewWrite");
            // The reward can be claimed only after this wait, so it has to stand between the click
            // on ReviewWrite and the claim.
            game.Wait(15);
            ClaimAndWait(game);
        }),
        Window("Partner_UI", variant: "_FirstVisit"),
        Window("Partner_UI", Veteran),
        Window("CPI_Slot", opener: "Partner_UI", arrange: Veteran),
        new("Partner_UI_Offline", language => Offline(language, "UI/Partner_UI")),
        Window("Banner_UI"),
    ];

    /// <summary>
    /// The shot is called name plus variant, but what opens is opener when given, else name. Thus
    /// "CPI_Slot" with the opener "Partner_UI" opens UI/Partner_UI and keeps the name CPI_Slot.
    /// This serves things that appear only inside another window.
    /// </summary>
    private static Shot Window(
        string name, Action<PlayerScript>? arrange = null, string variant = "", Action<TestGame>? play = null, string? opener = null) =>
        new(name + variant, language => TestGame.OnMainScreen(arrange, language).Then(game =>
        {
            game.Open($"UI/{opener ?? name}");
            play?.Invoke(game);
        }));

    private static TestGame Offline(Language language, string path) =>
        TestGame.OnMainScreen(player => player.ZorvAD = true, language).Then(game =>
        {
            // Refuses only addresses that contain .php; null leaves the others to the usual reply.
            // It is set before the window opens, so that requests made while opening are refused
            // too.
            game.Web.Impostor = address => address.Contains(".php") ? TestWeb.Refused : null;
            game.Open(path);
        });

    private static void Veteran(PlayerScript player)
    {
        (player.GirlLv, player.PhysicalCount, player.StressValue, player.StressAlert, player.ZorvAD) = (3, 7_400, 820, true, true);
        player.QuestLv = [1, 3, 2, 2, 1, 1, 0, 0, 0, 0, 0, 0, 0];
        player.ItemList = [3, 0, 1, 12, 0, 2, 1, 4];
        player.DailyQuestDay = 10;
        player.DailyQuestCodeList = ["daily_quest_20", "daily_quest_2", "daily_quest_35", "daily_quest_42", "daily_quest_15"];
        // Runs parallel to the codes above, index by index: daily_quest_35 is third and so has
        // "1840", and daily_quest_42 is fourth with "-1". Change both lists together.
        player.DailyQuestCurrentValueList = ["15", "2", "1840", "-1", "0"];
    }

    private static void Rich(PlayerScript player)
    {
        // Has to come first: the lines below override parts of this player, and two of them build
        // on the lists it creates.
        Veteran(player);
        (player.Nick, player.GirlLv, player.PlayerLv, player.MouseLv) = ("가나다라마바사아자차", 6, 27, 50);
        (player.PhysicalCount, player.TotalGetMonthPay, player.TotalUseItem) = (PlayerScript.MaxPhysical, 120, 9);
        // Keeps the eight entries that Veteran set and raises each count to the largest int, the
        // zeros included.
        player.ItemList = [.. player.ItemList.Select(_ => int.MaxValue)];
        player.QuestLv = [17, 22, 20, 19, 15, 13, 27, 17, 15, 15, 16, 19, 17];
        player.SkillLv = [40, 22, 31, 8];
        // Replaces the third value, that of daily_quest_35, so 1840 becomes 864000 while the other
        // four stay as Veteran left them.
        player.DailyQuestCurrentValueList[2] = "864000";
    }

    /// <summary>
    /// Taps and wait together decide which state is caught: 40 taps and 0.1 seconds show the
    /// challenge under way, 100 taps and 8.4 seconds show it won, 20 taps and 14 seconds show it
    /// lost.
    /// </summary>
    private static void Challenge(TestGame game, int taps, float wait)
    {
        game.Click("MarbleUse");
        for (var i = 0; i < taps; i++)
            game.Tap("Tap");
        game.Wait(wait);
    }

    private static void Date(TestGame game, string girl, float wait)
    {
        game.Tap(girl);
        game.Wait(wait);
    }

    private static void ClaimAndWait(TestGame game)
    {
        game.Click("Claim");
        game.Wait(0.8f);
    }
}
