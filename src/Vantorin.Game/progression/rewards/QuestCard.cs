namespace Vantorin.Game;

/// <summary>The look that missions and daily quests share: an icon, a title, a reward, a bar and a button to claim with.</summary>
internal sealed class QuestCard : Node
{
    public const float Pitch = 176;

    // The button keeps the same room from the bar and from the card's edge, with some to spare for its pulse.
    private const float ButtonX = 196, ButtonY = -22, ButtonWidth = 140, ButtonHeight = 84;

    // The reward and the remark share the line between the reward's icon and the button, with a gap between them. It holds the
    // widest reward in readable type beside "100.0%".
    private const float LineStart = -136, LineEnd = 110, LineY = 3, LineGap = 10;

    public QuestCard()
    {
        Size = new(Kit.ContentWidth, Pitch - 12);
        // A count of nineteen digits with its words takes two lines.
        Bar.Label.Sized(Bar.Label.Width, Label.HeightOf(2, Label.SmallestType));
        this.Holding(
            new Plate(Kit.Outlined(Color.White, 26, 5) with { Lip = 7, LipColor = Palette.Sand }, Width, Height),
            Tile.Holding(Icon).At(-230, 27),
            Title.At(52, 48),
            RewardIcon.At(LineStart - 22, LineY),
            RewardLabel,
            Detail.At(LineEnd - Detail.Width / 2, LineY),
            Bar.At(-84, -46),
            Waiting.At(ButtonX, ButtonY),
            Claim.At(ButtonX, ButtonY),
            Finished.At(ButtonX, ButtonY));
        ShowDetail("");
    }

    public Node Tile { get; } = Kit.Inset(88, 88);
    public Sprite Icon { get; } = Kit.Icon("Star", 72);
    public Label Title { get; } = Kit.Text("", 26, 448).Sized(448, 54).Aligned(Align.Start);
    public Sprite RewardIcon { get; } = Kit.Icon("", 38);
    public Label RewardLabel { get; } = Kit.Text("", 24).Colored(Palette.Green.Shade).Aligned(Align.Start);

    /// <summary>A short remark over the end of the bar. Set it with <see cref="ShowDetail"/>.</summary>
    public Label Detail { get; } = Kit.Note("", 22, 170).Aligned(Align.End);

    public Bar Bar { get; } = new(Palette.Blue, 380, 46);
    public Node Waiting { get; } = Kit.Inset(ButtonWidth, ButtonHeight, Kit.Note(Caption.QuestUnderWay, 24, ButtonWidth - 20));
    public Button Claim { get; } = Kit.Button(Caption.Claim, Palette.Green, null, ButtonWidth, ButtonHeight).Pulsing(0.05f).Hidden();
    public Node Finished { get; } = Kit.Icon("Check", 84).PopsIn().Hidden();

    public void ShowReward(Reward? reward) => (RewardIcon.Picture, RewardLabel.Text) = (reward?.Icon ?? "", $"{reward?.Amount:n0}");

    /// <summary>Writes the remark, and leaves the reward the rest of the line: it shrinks rather than run into the remark.</summary>
    public void ShowDetail(string text)
    {
        Detail.Text = text;
        var room = LineEnd - LineStart - Detail.TextSize.X - LineGap;
        RewardLabel.Sized(room, Label.HeightOf(1, RewardLabel.FontSize)).At(LineStart + room / 2, LineY);
    }

    public void ShowProgress(float share) => (Bar.Fill, Bar.Color) = (share, share < 1 ? Palette.Blue.Shade : Palette.Green.Shade);
}
