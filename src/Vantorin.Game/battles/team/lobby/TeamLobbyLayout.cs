/*
 * Builds the lobby's scene and ties it to TeamBattleMgrScript. Scene first creates the labels,
 * bars, icons and covers as properties of the script, then places those same objects in the hall,
 * so what the script writes or switches on is what the player sees. The small methods below it
 * each make one kind of piece, mostly once per team, and place it by Team.Index. Pieces that
 * depend on the server or the player start out empty or hidden until the script fills them.
 */
namespace Vantorin.Game;

/// <summary>The hall of the three teams.</summary>
internal static class TeamLobbyLayout
{
    // The hall's picture has a window and a stand for each team, and a torch bracket on every pillar.
    private const float BayWidth = 234, StandY = 64, TorchY = 292;

    // The dark band along its top takes two rows.
    private const float UpperRowY = 592, LowerRowY = 518, CounterX = 178;

    public static Node Scene()
    {
        // Made ahead of the script because each label is used twice: the script writes its text
        // through TeamGoldLabel, and the team's RaceBar carries it.
        var gold = Teams.Each(_ => Kit.Heading("", 28, 296));
        var lobby = new TeamBattleMgrScript
        {
            HonorPointLabel = Kit.Amount(),
            CoinLabel = Kit.Amount(),
            PhysicalLabel = Kit.Amount(),
            TopTeamIcon = Teams.Each(team => Membership(team).Hidden()),
            TeamGoldLabel = gold,
            TeamGoldSpriteBar = Teams.Each(team => new RaceBar(team, gold[team.Index], 660)),
            TeamKingObj = Teams.Each(_ => Crown()),
            LastUserNickLabel = Teams.Each(_ => Kit.Text("", 22, 204).Colored(Color.White).Verbatim()),
            NoBattleObj = Kit.Chip(Palette.Red, Kit.Heading(Caption.TeamNoBattle, 36)).Turned(4).PopsIn().Hidden(),
            LoadingObj = Doorway().With(new FadeTween(1, 0, 0.6f)),
            Loading2 = Doorway().Hidden(),
        };

        // Later children lie over earlier ones. LoadingObj hides the hall with its buttons, the
        // home button stays above it, and Loading2 comes last to cover even that one when the
        // scene is left.
        return Kit.Scene(SoundMgrScript.HomeMusic,
            PlayerScript.Build(),
            new Node("TeamBattleMgr").With(lobby),
            Kit.Picture("TeamHall"),
            Kit.Group("Torches", Enumerable.Range(0, Teams.Count + 1).Select(Torch)),
            Kit.Group("Bays", Teams.Each(team => Bay(team, lobby))),
            Kit.DarkPanel(700, 208, Kit.Column(14, lobby.TeamGoldSpriteBar)).At(0, -106),
            lobby.NoBattleObj.At(0, 320),
            BoardLayout.Board().At(0, -356),
            Kit.Stack(lobby.TopTeamIcon).At(-136, UpperRowY),
            Counter("Honor", lobby.HonorPointLabel).At(CounterX, UpperRowY),
            Counter("Coin", lobby.CoinLabel).At(-CounterX, LowerRowY),
            Counter("Physical", lobby.PhysicalLabel).At(CounterX, LowerRowY),
            Kit.Row(14,
                Kit.MenuButton(Caption.TeamProfile, "Honor", Palette.Blue, lobby.ShowInfoUI, 176, 132),
                Kit.Button(Caption.TeamFight, "Sword", Palette.Red, lobby.ShowBattleMenu, 310, 132),
                Kit.MenuButton(Caption.TeamEnhance, "ArrowUp", Palette.Purple, lobby.ShowGangHwaUI, 176, 132)).At(0, -564),
            lobby.LoadingObj,

            // Over the overlay, so that nobody is kept waiting for a silent server.
            Kit.IconButton("Home", "Home", Palette.Gold, lobby.GotoMainScene, 76).At(-310, UpperRowY),
            lobby.Loading2);
    }

    /// <summary>
    /// All three are stacked on one spot and hidden. The script shows the one of the player's team,
    /// or none if the player has no team.
    /// </summary>
    private static Node Membership(Team team) =>
        Kit.Row(6, Kit.Icon(team.Emblem, 80), Kit.Heading(team.Title, 26, 160).Colored(team.Colour.Light).Aligned(Align.Start));

    /// <summary>A pill made to stand beside another: paler than the band, with room for nineteen digits that start at their icon.</summary>
    private static Plate Counter(string icon, Label amount)
    {
        // The pill is 348 wide and reaches from -174 to 174. Its icon, 46 wide about -148, ends at
        // -125, and the amount, 288 wide about 21, starts at -123, so the two do not touch. Pills
        // centred at -178 and 178 leave a gap of 8 between them.
        var pill = Kit.Pill(icon, amount, 348, 54);
        pill.Style = pill.Style with { Face = Palette.Slate.Face };
        pill.GetBelow<Sprite>()!.Sized(46, 46).X = -148;
        amount.Sized(288, amount.Height).Aligned(Align.Start).At(21, 0);
        return pill;
    }

    /// <summary>
    /// The bays stand at -234, 0 and 234: subtracting 1 from the index centres the row for three
    /// teams only. The crown and the name plate are the script's own nodes, placed relative to
    /// StandY so that they move along with the fighter.
    /// </summary>
    private static Node Bay(Team team, TeamBattleMgrScript lobby) => Kit.Group($"{team}",
        Kit.Picture("TeamBanner_" + team).At(0, 330).Holding(
            Kit.Heading(team.Title, 22, 126, 2).At(0, 96),
            Kit.Icon(team.Emblem, 120).At(0, 10)),
        new TeamFighter(team, face: 1 + team.Index, height: 178).At(0, StandY).Hopping(4 + 3 * team.Index),
        lobby.TeamKingObj[team.Index].At(0, StandY + 192),
        new Plate(Kit.Outlined(team.Colour.Shade, 20, 5), 226, 42).Holding(lobby.LastUserNickLabel[team.Index]).At(0, StandY - 36))
        .At((team.Index - 1) * BayWidth, 0);

    /// <summary>
    /// Hidden until ShowStandings picks the leader, which also starts the bars. The delay lets the
    /// crown pop in halfway through their race instead of giving the result away at once.
    /// </summary>
    private static Node Crown() => Kit.Group("Crown",
            Kit.Icon("Crown", 96).Bobbing(8, 1.4f),
            Kit.Icon("Sparkle", 36).At(58, 34).Twinkling(0.9f),
            Kit.Icon("Sparkle", 26).At(-56, 8).Twinkling(1.3f))
        .PopsIn(delay: RaceBar.StartDelay + RaceBar.RaceSeconds / 2)
        .Hidden();

    /// <summary>
    /// Three bays have four pillars, at -351, -117, 117 and 351. The division must stay in floating
    /// point: a whole-number 3 / 2 would give 1 and set the flames over the middle of the bays.
    /// Each pillar gets its own pulse time, so the flames do not beat together.
    /// </summary>
    private static Node Torch(int pillar) =>
        Kit.Icon("Flame", 58).At((pillar - Teams.Count / 2f) * BayWidth, TorchY).Pulsing(0.14f, 0.45f + 0.07f * pillar);

    /// <summary>
    /// Called twice, since the lobby needs two separate covers: one that shows on arrival and
    /// fades, and one that stays hidden until the player leaves.
    /// </summary>
    private static Control Doorway() => Kit.Shield("Loading").Holding(
        Kit.Picture("TeamGate"),
        Kit.Group("Teams", Teams.Each(Champion)),
        Kit.Ribbon(Caption.BattleMenuTeam, Palette.Gold).At(0, -330),
        Kit.Row(12, Kit.Icon("Spinner", 52).Spinning(-1), Kit.Heading(Caption.Loading, 32)).At(0, -480));

    private static Node Champion(Team team) => Kit.Group($"{team}",
        Kit.Icon(team.Emblem, 200).At(0, 320).Bobbing(14, 0.9f + 0.12f * team.Index),
        new TeamFighter(team, face: 1 + team.Index, height: 240).At(0, -150)).At((team.Index - 1) * BayWidth, 0);
}
