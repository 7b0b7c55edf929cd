/*
 * Covers the choice of a team, the lobby with its windows, the fights and the results. Choice
 * starts on the main screen, while Lobby, Rich and Returning enter the lobby with a prepared
 * player. Fight and Fallen build on Lobby, and the remaining helpers are steps chained behind a
 * game. Server replies are settled before the screen that needs them is reached, either through
 * the web's Impostor or as an argument to InLobby.
 */
namespace Vantorin.Tools;

/// <summary>The team battle and the message board.</summary>
internal sealed class TeamShots : IShots
{
    /// <summary>
    /// Serves both as the player's own nick and inside the server's replies, so that wide names are
    /// tried in both places.
    /// </summary>
    private const string WideNick = "뷁뷁뷁뷁뷁뷁뷁뷁뷁뷁";

    /// <summary>
    /// The offline shots differ in reach: TeamBattle_Offline refuses every address, whereas
    /// Select_Team_UI_Offline refuses only the file with the team counts.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("Select_Team_UI", language => Choice(language, serverIsUp: true)),
        new("Select_Team_UI_Locked", language => Choice(language, serverIsUp: true).Then(game => game.Click("Previous"))),
        new("Select_Team_UI_Share", language => Choice(language, serverIsUp: true).Then(game => game.Click("Share"))),
        new("Select_Team_UI_Offline", language => Choice(language, serverIsUp: false)),
        new("TeamBattle", language => Lobby(language).Then(Chat)),
        new("TeamBattle_Loading", language =>
            Lobby(language).Then(game => game.Stage.LoadScene("TeamBattle")).Then(game => game.Wait(0.6f))),
        new("TeamBattle_Longest", language => Rich(language)),
        new("TeamBattle_Offline", language => TeamPlay.InLobby(player => player.TeamBattleCode = -1, _ => TestWeb.Refused, language)),
        new("TeamBattleMenu_UI", language => Lobby(language).Then(game => game.Click("TeamFight"))),
        new("TeamBattleMenu_UI_Longest", language => Rich(language).Then(game => game.Click("TeamFight", "Previous"))),
        new("TeamBattleResult_UI", language => Returning(language, TeamPlay.Yesterday, Team.Red)),
        new("TeamBattleResult_UI_Lost", language => Returning(language, TeamPlay.Yesterday, Team.Purple)),
        new("TeamBattleResult_UI_Details", language => Returning(language, TeamPlay.Yesterday, Team.Red).Then(game => game.Click("TeamResultDetails"))),
        new("TeamBattleResult_UI_2", language => Returning(language, -1, Team.Red)),
        new("MyInfo_UI", language => Lobby(language).Then(game => game.Click("TeamProfile"))),
        new("MyInfo_UI_Longest", language => Rich(language).Then(game => game.Click("TeamProfile"))),
        new("GangHwa_UI", language => Lobby(language).Then(game => game.Click("TeamEnhance"))),
        new("PhysicalConvertUI", language => Rich(language).Then(game => game.Click("TeamProfile", "TeamConvert", "Amount"))),
        new("SetBoard_UI", language => Lobby(language).Then(game => game.Click("Write"))),
        new("Buff_D_UI", language => Lobby(language).Then(Rest)),
        new("TeamBattleGame", language => Lobby(language).Then(game => game.StartFight(Team.Blue))),
        new("TeamBattleGame_Hit", language => Fight(language, Team.Red, seconds: 6.4f)),
        new("TeamBattleGame_Kill", language => Fight(language, Team.Blue, seconds: 20).Then(KnockOut)),
        new("TeamBattleGame_Longest", language => Rich(language).Then(game => game.StartFight(Team.Purple)).Then(game => game.TapFor(21.6f))),
        new("TeamBattleGame_TimeUp", language => Fight(language, Team.Blue, seconds: 30).Then(game => game.Wait(1.6f))),
        new("TeamBattleGame_Revive", language => Fallen(language).Then(game => game.Wait(2.5f))),
        new("TeamBattleGame_Lost", language =>
            Fallen(language).Then(game => game.Wait(2.5f)).Then(game => game.Click("OfferGiveUp")).Then(game => game.Wait(1))),
    ];

    private static TestGame Choice(Language language, bool serverIsUp) =>
        TestGame.OnMainScreen(player => (player.PlayerLv, player.TotalPhysical) = (2, 1), language).Then(game =>
        {
            // Must be in place before ChooseTeam is clicked, since that click leads to the screen
            // that wants the counts. With the server up, the function returns null for any address
            // and changes nothing.
            game.Web.Impostor = address => !serverIsUp && address.Contains(Addresses.TeamCountFile) ? TestWeb.Refused : null;
            game.Click("ChooseTeam");
            game.Wait(1.2f);
        });

    /// <summary>
    /// The usual player, with middling figures. Red is the default team, and Fight asks for Purple
    /// instead.
    /// </summary>
    private static TestGame Lobby(Language language, Team team = Team.Red) => TeamPlay.InLobby(player =>
    {
        (player.TeamType, player.TeamBattleStat, player.MouseLv) = (team, [24, 40], 12);
        (player.HonorPoint, player.Coin, player.PhysicalCount, player.TeamHelpPoint) = (340, 12_480, 1_284_590, 17);
    }, language: language);

    /// <summary>
    /// Sets the balances to the largest long and takes its server replies from Longest, so player
    /// and server strain the layout at the same time.
    /// </summary>
    private static TestGame Rich(Language language) => TeamPlay.InLobby(player =>
    {
        (player.Nick, player.TeamBattleStat, player.PlayerLv, player.MouseLv, player.JukChangCount) = (WideNick, [200, 200], 27, 50, int.MaxValue);
        player.HonorPoint = player.Coin = player.PhysicalCount = player.TeamHelpPoint = long.MaxValue;
    }, Longest, language);

    /// <summary>
    /// Picks the reply by a part of the address. The board gets 200 lines, each a wide nick with 60
    /// letters W in colour. The team database gets three entries, whose Gold figures add up to more
    /// than a long can hold and whose names include one of 500 letters and one with a line break.
    /// Other addresses get null and so the usual reply.
    /// </summary>
    private static WebReply? Longest(string address) =>
        address.Contains("MyTest") ? new(string.Concat(Enumerable.Repeat($"{WideNick} : [ff0000]{new string('W', 60)}\n", 200)))
        : address.Contains("/team_battle_db") ? new($$"""
            {"Team":[{"Gold":"{{long.MaxValue}}","LastUser":"{{WideNick}}"},{"Gold":"0","LastUser":"{{new string('W', 500)}}"},
                     {"Gold":"{{long.MaxValue / 4}}","LastUser":"a\nb"}]}
            """)
        : null;

    /// <summary>
    /// The three battle figures are the same for each caller, so the team decides the outcome: Red
    /// gives the plain result and Purple the lost one. The code says which battle the player last
    /// took part in, and -1 stands for none.
    /// </summary>
    private static TestGame Returning(Language language, int code, Team team) => TeamPlay.InLobby(
        player => (player.TeamType, player.TeamBattleCode, player.TeamHelpPoint) = (team, code, 17),
        TeamPlay.Battles(TeamPlay.Today, TeamPlay.Yesterday, 1_204_330, 988_410, 760_032), language);

    /// <summary>
    /// The player is on Purple here, so callers name Red or Blue as the enemy. Seconds is how long
    /// he keeps tapping: 6.4 catches a hit, 30 runs the fight to its end.
    /// </summary>
    private static TestGame Fight(Language language, Team enemy, float seconds) => Lobby(language, Team.Purple).Then(game =>
    {
        game.StartFight(enemy);
        game.TapFor(seconds);
    });

    /// <summary>
    /// Deals the damage directly, twice, after one second of fighting, so the fall doesn't depend
    /// on the enemy's own blows. The callers then wait 2.5 seconds for the offer to revive, which
    /// OfferGiveUp turns down.
    /// </summary>
    private static TestGame Fallen(Language language) =>
        Fight(language, Team.Blue, seconds: 1).Then(game => game.The<TeamBattleGameMgrScript>().SetDamage(TeamStats.TopLevel))
            .Then(game => game.The<TeamBattleGameMgrScript>().SetDamage(TeamStats.TopLevel));

    private static void KnockOut(TestGame game)
    {
        // Calls the game's own method of this name, not itself; the eight steps then move on to
        // the frame to be shown.
        game.KnockOut();
        game.Step(8);
    }

    private static void Rest(TestGame game)
    {
        // Saved before the click, because it changes what the click opens: TeamFight leads to
        // TeamBattleMenu_UI in a plain lobby, and to Buff_D_UI while the cooldown runs.
        UtilScript.SaveActionTime(TeamBattleMgrScript.Cooldown);
        game.Click("TeamFight");
    }

    private static void Chat(TestGame game)
    {
        // The lines go straight to the server, past the game's own screen, so they are seen only
        // once Reload has fetched the board again.
        foreach (var line in new[] { "SodaWhale : Wolves, to me!", "TaroLatte : 부엉이는 잠들지 않는다", "EmberFox : 31 combo, beat that" })
            game.Web.Post(game.Services.Addresses.PostToBoard, ("data", line));
        game.Click("Reload");
    }
}
