namespace Vantorin.Game;

/// <summary>Celebrates what a claim has paid, over the window that holds it. A click anywhere puts it away.</summary>
public sealed class RewardPopup() : Node(nameof(RewardPopup))
{
    private const float CellWidth = 184, CellHeight = 200;

    public void Show(params Reward[] rewards) =>
        Show([.. rewards.Select(reward => reward.Icon)], rewards.Select(reward => Prize(reward, alone: rewards.Length == 1)));

    public void Show(Marble[] marbles) => Show([.. marbles.Select(marble => marble.Picture)], marbles.Select(Prize));

    internal static Node MarbleEntry() =>
        Kit.Column(0, Kit.Icon("Marble", 112).Named("Icon"), Kit.Text("", 21, CellWidth - 8, 3).Aligned(Align.Centre, Align.Start).Named("Name"));

    private static Node Prize(Reward reward, bool alone) => Kit.Column(6,
        Kit.Icon(reward.Icon, alone ? 180 : 124).Pulsing(),
        Kit.Heading($"{reward.Amount:n0}", alone ? 60 : 40, alone ? 520 : CellWidth - 8));

    private static Node Prize(Marble marble, int place) =>
        marble.ShowOn(Stage.Current.Catalog.Build("UI/Daily_Quest_Item")).PopsIn(delay: 0.1f + place * 0.07f);

    private void Show(string[] rain, IEnumerable<Node> prizes)
    {
        var grid = new Grid(3, CellWidth, CellHeight).Holding(prizes).Arrange();
        var dismiss = new Button("Dismiss", Space.Width, Space.Height) { ShowsFeedback = false };
        dismiss.Clicked = dismiss.Close;

        var showcase = Kit.Showcase(Palette.Gold, Kit.ContentWidth, Math.Max(380, grid.Height + 80), grid.At(0, -16));
        var card = Kit.Column(28,
            showcase.Holding(Kit.Chip(Palette.Purple, Kit.Heading(Caption.RewardTitle, 48)).At(0, showcase.Height / 2)),
            Kit.Button(Caption.Confirm, Palette.Green, dismiss.Close));
        Add(Kit.Modal(null, dismiss, card.PopsIn(from: 0.4f), Bursts.Confetti().At(0, 200).OnShow(), Bursts.Fountain(rain).OnShow()));
    }
}
