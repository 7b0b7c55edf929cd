namespace Vantorin.Harness;

/// <summary>Steps through the team battle.</summary>
public static class TeamPlay
{
    /// <summary>The server's battle codes on the day that a test game begins.</summary>
    public const int Today = 2027031000, Yesterday = 2027030900;

    /// <summary>A member of the red team who has joined today's battle, in the lobby once it has opened.</summary>
    public static TestGame InLobby(
        Action<PlayerScript>? arrange = null, Func<string, WebReply?>? impostor = null, Language language = Language.English)
    {
        var game = TestGame.OnMainScreen(player =>
        {
            (player.PlayerLv, player.TeamType, player.TeamBattleCode, player.TeamBattleStatReset) = (2, Team.Red, Today, true);
            arrange?.Invoke(player);
        }, language);
        game.Web.Impostor = impostor;
        game.EnterLobby();
        return game;
    }

    /// <summary>Answers with this battle record, and leaves the other requests to the server.</summary>
    public static Func<string, WebReply?> Battles(int current, int last, params long[] lastGold) => address => address.Contains("last_team_battle")
        ? new($$"""{"CurrentTeamBattleCode":{{current}},"LastTeamBattleCode":{{last}},"LastTeamGold":["{{string.Join("\",\"", lastGold)}}"]}""")
        : null;

    extension(TestGame game)
    {
        public void EnterLobby()
        {
            game.Stage.LoadScene("TeamBattle");
            game.WaitForLobby();
        }

        /// <summary>Until the overlay is gone and the bars have run.</summary>
        public void WaitForLobby() => game.Wait(3);

        /// <summary>Turns the team cards of the open window until that team's is in the centre.</summary>
        public void TurnTo(Team team)
        {
            var cards = (Carousel)game.Stage.FindNamed("Teams")!;
            while (cards.Centred!.SiblingIndex is var centred && centred != team.Index)
                game.Click(centred < team.Index ? "Next" : "Previous");
        }

        public void StartFight(Team enemy)
        {
            game.Click("TeamFight");
            game.TurnTo(enemy);
            game.Click("BattleStart");
        }

        /// <summary>Taps six times a second, for that long or until something covers the arena.</summary>
        public void TapFor(float seconds)
        {
            const int TapsPerSecond = 6;
            for (var taps = 0; taps < seconds * TapsPerSecond; taps++)
            {
                game.Step(game.FramesPerSecond / TapsPerSecond - 1);
                if (game.CanClick("Hit"))
                    game.Tap("Hit");
            }
        }

        /// <summary>Taps in every frame until one more enemy is beaten.</summary>
        public void KnockOut()
        {
            var fight = game.The<TeamBattleGameMgrScript>();
            for (var kills = fight.KillCount; fight.KillCount == kills;)
                game.Tap("Hit");
        }
    }
}
