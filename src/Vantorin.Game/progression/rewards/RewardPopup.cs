/*
 * Shows rewards or marbles in a full-screen modal. It credits nothing, so the caller grants first.
 * Both public overloads turn their input into falling icons and prize nodes, and the private Show
 * adds a new modal for them.
 */
namespace Vantorin.Game;

/// <summary>Celebrates what a claim has paid, over the window that holds it. A click anywhere puts it away.</summary>
public sealed class RewardPopup() : Node(nameof(RewardPopup))
{
    private const float CellWidth = 212, CellHeight = 270;

    /// <summary>
    /// A single reward gets a 340 icon and larger type; two or more use 180 icons that fit the
    /// grid's cells.
    /// </summary>
    public void Show(params Reward[] rewards) =>
        Show([.. rewards.Select(reward => reward.Icon)], rewards.Select(reward => Prize(reward, alone: rewards.Length == 1)));

    public void Show(Marble[] marbles) => Show([.. marbles.Select(marble => marble.Picture)], marbles.Select(Prize));

    internal static Node MarbleEntry() => Kit.Card(Palette.Paper, CellWidth - 14, CellHeight - 18,
        Kit.Icon("Marble", 130).Named("Icon").At(0, 48),
        Kit.Text("", 22, CellWidth - 34, 3).Named("Name").At(0, -66));

    private static Node Prize(Reward reward, bool alone) => Kit.Column(6,
        Kit.Icon(reward.Icon, alone ? 340 : 180),
        Kit.Heading($"{reward.Amount:n0}", alone ? 104 : 48, alone ? 640 : CellWidth - 8));

    /// <summary>
    /// The place counts from 0 and staggers the entrances: the third marble waits 0.1 + 2 × 0.07 =
    /// 0.24 seconds.
    /// </summary>
    private static Node Prize(Marble marble, int place) =>
        marble.ShowOn(Stage.Current.Catalog.Build("UI/Daily_Quest_Item")).PopsIn(delay: 0.1f + place * 0.07f);

    private void Show(string[] rain, IEnumerable<Node> prizes)
    {
        var dismiss = new Button("Dismiss", Space.Width, Space.Height) { ShowsFeedback = false };
        // Set after construction because the handler closes the very button it belongs to.
        dismiss.Clicked = dismiss.Close;
        // The confirm button follows the screen-wide dismiss button in the modal and closes
        // through it, so both ways out do the same.
        Add(Kit.Modal(null,
            Prizes.Backdrop(),
            dismiss,
            Bursts.Fountain(rain).OnShow().At(Prizes.Spotlight),
            Prizes.Spotlit(Caption.RewardTitle, new Grid(3, CellWidth, CellHeight).Holding(prizes).Arrange()),
            Prizes.ConfirmButton(dismiss.Close)));
    }
}
