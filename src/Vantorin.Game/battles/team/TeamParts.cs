namespace Vantorin.Game;

/// <summary>What several of the team battle's screens show.</summary>
internal static class TeamParts
{
    public const float CardWidth = 350, CardHeight = 430;

    private const float FrameRim = 6;

    /// <summary>All three emblems, hidden, for the rules to show one.</summary>
    public static Node[] Emblems(float size) => Teams.Each<Node>(team => Kit.Icon(team.Emblem, size).Hidden());

    public static Node OwnEmblem(float size)
    {
        var emblems = Emblems(size);
        return Kit.Stack(emblems).With(new TeamBattleTeamScript { TeamIcon = emblems });
    }

    /// <summary>
    /// The three teams as cards, "Team_1" to "Team_3", each with something of the caller's on it. The team's name, and whatever of
    /// the caller's is <paramref name="writing"/>, shows on the centred card alone.
    /// </summary>
    public static Carousel Cards(Func<Team, Node> extra, Func<Team, IEnumerable<Node>> writing)
    {
        var cards = new Carousel(Axis.Horizontal, Kit.ContentWidth - 2 * FrameRim, CardHeight + 24, CardWidth - 20) { NeighbourScale = 0.8f }
            .Named("Teams");
        var centred = new CentredWriting(cards);
        foreach (var team in Teams.All)
        {
            var (title, picture) = (Kit.Heading(team.Title, 38, CardWidth - 30).At(0, 174), Picture(team).At(0, -26));
            cards.Add(Kit.Card(team.Colour, CardWidth, CardHeight, title, picture, extra(team)).Named($"Team_{(int)team}"));
            centred.Add(picture, [title, .. writing(team)]);
        }
        return cards;
    }

    /// <summary>The cards on a stage, whose frame they slide under.</summary>
    public static Plate Staged(Carousel cards) => Kit.Showcase(Palette.Gold, Kit.ContentWidth, CardHeight + 56, Kit.Arrowed(cards));

    /// <summary>A team's emblem, a bar in its colour with its name, and an amount of gold.</summary>
    public static Node GoldRow(Team team, Label gold) => Kit.Inset(Kit.ContentWidth, 92, Kit.Row(28,
        Kit.Icon(team.Emblem, 80),
        Kit.Column(6, Kit.Note(team.Title, 22, 340).Aligned(Align.Start), gold.Aligned(Align.Start)),
        Kit.Icon("TeamGold", 60)));

    /// <summary>A reward that pops in after those above it.</summary>
    public static Node Reward(string icon, Caption caption, Label amount, int order) =>
        Kit.Entry(icon, caption, amount).PopsIn(delay: 0.25f + 0.15f * order);

    private static Plate Picture(Team team) => Kit.Showcase(team.Colour, CardWidth - 30, 330,
        Kit.Icon(team.Emblem, 210).At(-34, 48),
        new TeamFighter(team, face: 1 + team.Index, height: 210).At(66, -150).Bobbing(5, 1.6f));
}
