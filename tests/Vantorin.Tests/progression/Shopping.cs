namespace Vantorin.Tests;

/// <summary>What the tests of the shops, the bank and the books share.</summary>
internal static class Shopping
{
    /// <summary>Makes spending spears today's only quest.</summary>
    public static void CountSpentSpears(this PlayerScript player)
    {
        var quests = SheetTables.DailyQuest_Db.Instance;
        player.DailyQuestCodeList = [quests.rowNames.First(id => quests.GetRow(id)!._quest_type == "USE_JUKCHANG")];
        player.DailyQuestCurrentValueList = ["0"];
    }

    /// <summary>Clicks a control three times within one frame, then again in each of the next few.</summary>
    public static void Hammer(this TestGame game, string name)
    {
        var point = game.PointOf(name)!.Value;
        for (var i = 0; i < 3; i++)
        {
            game.Stage.Input.Post(new(InputKind.Press, point));
            game.Stage.Input.Post(new(InputKind.Release, point));
        }

        for (var i = 0; i < 10; i++)
            game.TapAt(point);
    }

    public static IEnumerable<string> WindowFlaws(this TestGame game) =>
        game.Flaws().Select(flaw => $"{flaw}").Where(flaw => flaw.Contains("/PopupUI/"));

    /// <summary>Whether the desk behind the windows shows that picture.</summary>
    public static bool DeskShows(this TestGame game, string picture) =>
        game.ShownNodes.Except(GetObjectScript.Singleton._PopupUI!.Tree()).OfType<Sprite>().Any(sprite => sprite.Picture == picture);
}
