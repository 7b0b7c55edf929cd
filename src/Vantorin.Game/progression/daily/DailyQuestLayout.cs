/*
 * Builds the window of the day's quests and supplies the template from which DailyQuestUIScript
 * makes one card per quest. The list's height is fixed for five cards, so the loading and empty
 * panels fill the same space.
 */
namespace Vantorin.Game;

internal static class DailyQuestLayout
{
    private const int QuestsPerDay = 5;
    private const float ListHeight = QuestsPerDay * QuestCard.Pitch;

    public static Node Window()
    {
        var window = new DailyQuestUIScript
        {
            DailyQuestCount = QuestsPerDay,
            Slot = Slot,
            Grid = new(1, Kit.ContentWidth, QuestCard.Pitch),
            Loading = Kit.Loading(Kit.ContentWidth, ListHeight),
            Empty = Kit.Nothing(Caption.DailyNone, ListHeight).Hidden(),
            RewardUI = new(),
        };
        return Kit.Window(new Frame(Caption.DailyTitle) { Ribbon = Palette.Purple }, window,
            Kit.Row(10, Kit.Icon("Calendar", 48), Kit.Note(Caption.DailyHint, 25, 500).Hugged()),
            Kit.Stack(window.Empty, window.Grid, window.Loading))
            .Holding(window.RewardUI);
    }

    private static QuestCard Slot()
    {
        var slot = new DailyQuestSlotScript { Card = new(), GoalLabel = Kit.Heading("", 25, 180).Aligned(Align.Start) };
        // The count ends where the goal begins: at 180 wide, its right edge is at -100 + 90 = -10
        // and the goal's left edge at 88 - 90 = -2.
        slot.Card.Bar.Label.Sized(slot.GoalLabel.Width, slot.GoalLabel.Height).Aligned(Align.End).At(-100, 0);
        slot.Card.Bar.Add(slot.GoalLabel.At(88, 0));
        slot.Card.Claim.Clicked = slot.TouchDone;
        return slot.Card.With(slot).FadesIn();
    }
}
