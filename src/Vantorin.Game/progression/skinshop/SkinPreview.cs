namespace Vantorin.Game;

/// <summary>One line of skins: the silhouette of the next, or the last one with a crown once all are owned.</summary>
public sealed class SkinPreview : Node
{
    private readonly string prefix;
    private readonly Sprite skin = Kit.Picture("", 170, 124);
    private readonly Sprite question = Prizes.QuestionMark(50);
    private readonly Sprite crown = Kit.Icon("Crown", 56).Turned(-16);
    private readonly Bar tally = Tally.Build(246);

    public SkinPreview(string prefix) : base(nameof(SkinPreview))
    {
        this.prefix = prefix;
        Size = Add(Kit.Inset(282, 196, Kit.Column(6, Kit.Stack(skin, question), tally)).Holding(crown.At(100, 66))).Size;
    }

    public void Show(int owned, int all)
    {
        var complete = owned >= all;
        skin.Picture = Kit.Numbered(prefix, complete ? all : owned + 1);
        skin.Tint = complete ? Color.White : Color.Black;
        (crown.Active, question.Active) = (complete, !complete);
        tally.ShowTally(owned, all);
    }
}
