/*
 * Builds two further pages of the battle window: the map on which a lane is chosen, and the editor
 * for the victory text. Both take a menu script whose labels and nodes already exist, and their
 * buttons call straight back into it.
 */
namespace Vantorin.Game;

// The choice of lane and the victory text's editor.
internal static partial class BattleMenuLayout
{
    private const int SeriesLength = 3;
    /// <summary>
    /// The series standing and the lane hint replace each other, so they share this height and the
    /// page does not jump.
    /// </summary>
    private const float StandingHeight = 120;

    // The distance between two roads of the map.
    private const float RoadPitch = 200;

    private static Node LanePage(BattleMenuScript menu)
    {
        var standing = Kit.Card(Palette.Purple, Width, StandingHeight, Kit.Row(12,
            Kit.Icon("Crown", 64),
            Kit.Heading(Caption.BattleMenuPromotion, 28, 140),
            Kit.Row(0, menu.LevelUpBattleMarks),
            menu.LevelUpWinLabel).At(0, 4));

        // They come late, so that the second click of a double click cannot choose a lane.
        var roads = Enum.GetValues<BattlePosition>().Select(lane =>
            Kit.Button($"{lane}", Palette.Blue, () => menu.SelectBattlePos(lane), 300, 104,
                    Kit.Row(8, Kit.Heading(LaneLayout.LaneNames[(int)lane], 38, 190), Kit.Icon("Sword", 60)))
                .At(0, (1 - (int)lane) * RoadPitch).PopsIn(delay: 0.2f + 0.04f * (int)lane));

        return Kit.Column(28,
            Kit.Stack(menu.PosTitle, Kit.IconButton("Back", "ArrowLeft", Palette.Slate, menu.HidePos).At(40 - Width / 2, 0)),
            Kit.Picture("Lane_Map").Holding(roads),
            Kit.Stack(menu.LaneHint, menu.LevelUpBattleUI.Holding(standing)));
    }

    private static Node WinTextEditor(BattleMenuScript menu)
    {
        // Submitting the field and pressing the button run the same checks.
        menu.WinTextField.Submitted = menu.SaveWinText;
        return Kit.Page(Caption.BattleMenuWinText,
            Kit.Showcase(Palette.Gold, Width, 240, Kit.Picture("Boy_Happy", 192, 216).At(-70, -9), Kit.Icon("Chat", 140).At(110, 26).Bobbing()),
            menu.WinTextField,
            Kit.Note(Caption.BattleMenuWinTextInfo, lines: 2),
            Kit.Button(Caption.Confirm, Palette.Green, menu.SaveWinText));
    }
}
