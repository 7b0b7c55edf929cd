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
            Empty = Kit.Inset(Kit.ContentWidth, ListHeight, Kit.Column(Kit.Picture("Boy_Sad"), Kit.Note(Caption.DailyNone, 30))).Hidden(),
            RewardUI = new(),
        };
        return Kit.Window(new Frame(Caption.DailyTitle) { Ribbon = Palette.Purple }, window,
            Kit.Row(10, Kit.Icon("Calendar", 48), Kit.Note(Caption.DailyHint, 25, 500).Hugged()),
            Kit.Stack(window.Empty, window.Grid, window.Loading))
            .Holding(window.RewardUI);
    }

    private static QuestCard Slot()
    {
        var slot = new DailyQuestSlotScript { Card = new() };
        slot.Card.Claim.Clicked = slot.TouchDone;
        return slot.Card.With(slot).FadesIn();
    }
}
