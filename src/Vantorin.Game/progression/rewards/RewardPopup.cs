namespace Vantorin.Game;

/// <summary>Celebrates what a claim has paid, over the window that holds it. A click anywhere puts it away.</summary>
public sealed class RewardPopup() : Node(nameof(RewardPopup))
{
    public void Show(params Reward[] rewards) =>
        Show([.. rewards.Select(reward => reward.Icon)], rewards.Select(reward => Prize(reward, alone: rewards.Length == 1)));

    /// <param name="rain">The pictures that burst out.</param>
    /// <param name="prizes">Laid out three to a row.</param>
    public void Show(string[] rain, IEnumerable<Node> prizes)
    {
        var grid = new Grid(3, 184, 200).Holding(prizes).Arrange();
        var dismiss = new Button("Dismiss", Space.Width, Space.Height) { ShowsFeedback = false };
        dismiss.Clicked = dismiss.Close;

        var showcase = Kit.Showcase(Palette.Gold, Kit.ContentWidth, Math.Max(380, grid.Height + 100), grid.At(0, -12));
        var card = Kit.Column(28,
            showcase.Holding(Kit.Chip(Palette.Purple, Kit.Heading(Caption.RewardTitle, 48)).At(0, showcase.Height / 2)),
            Kit.Button(Caption.Confirm, Palette.Green, dismiss.Close));
        Add(Kit.Modal(null, dismiss, card.PopsIn(from: 0.4f), Bursts.Confetti().OnShow(), Bursts.Fountain(rain).OnShow()));
    }

    private static Node Prize(Reward reward, bool alone) => Kit.Column(6,
        Kit.Icon(reward.Icon, alone ? 180 : 124).Pulsing(),
        Kit.Heading($"{reward.Amount:n0}", alone ? 60 : 40, alone ? 520 : 176));
}
