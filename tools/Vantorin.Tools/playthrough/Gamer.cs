namespace Vantorin.Tools;

/// <summary>A keen player with a career to make. He reads his record to decide, and changes it only by clicking.</summary>
internal sealed partial class Gamer
{
    private static readonly TimeSpan Break = TimeSpan.FromMinutes(20);

    private readonly TestGame game;
    private readonly Tour tour;
    private readonly Inspector inspector;
    private readonly DateTimeOffset began;
    private TimeSpan away;

    /// <param name="game">A first launch, on the title screen.</param>
    public Gamer(TestGame game)
    {
        (this.game, tour, inspector, began) = (game, new(game), new(game), game.Clock.GetUtcNow());
        inspector.FollowScenes();
        Hands.Looked += inspector.Look;
    }

    public Clicker Hands => tour.Hands;
    public IEnumerable<string> Unseen => inspector.Unseen;

    /// <summary>The time spent in the game, without the breaks.</summary>
    public TimeSpan Played => game.Clock.GetUtcNow() - began - away;

    private PlayerScript Player => game.Player;
    private int DuelCost => Levels.Tier(Player.PlayerLv)._jukchang_battle_cost;

    /// <summary>Plays until he is promoted.</summary>
    public void Climb()
    {
        // Well above what the longest tier takes.
        const int MostRounds = 3000;
        for (var (tier, rounds) = (Player.PlayerLv, 0); Player.PlayerLv == tier; rounds++)
        {
            if (rounds == MostRounds)
                throw new InvalidOperationException($"Tier {tier} does not end: {Player.Exp:n0} of {Player.MaxExp:n0} experience.");
            PlayRound();
        }
        ClaimRewards("Missions");
    }

    /// <summary>Takes the whole tour, with the spears for its duel in his pocket.</summary>
    public void TakeTour()
    {
        EarnSpears(DuelCost);
        tour.Everything();
    }

    /// <summary>Duels bring the most experience. Only lane battles bring coins, and promotion.</summary>
    private void PlayRound()
    {
        const int DuelsPerRound = 4, WinsBeforeDuels = 3;
        KeepCalm();
        GoShopping();
        for (var duels = 0; duels < DuelsPerRound && Player.SaveWinCount >= WinsBeforeDuels && !Player.LevelUpBattle; duels++)
            Duel();
        tour.LaneBattle(BattleType.Normal, watchVideo: true);
    }

    private void Duel(bool retry = false)
    {
        EarnSpears(DuelCost);
        tour.Duel(retry);
    }

    private void KeepCalm()
    {
        if (Player.StressValue < Player.MaxStressValue / 2)
            return;
        ComeBackAfter(Break);
        tour.Visit("Life", "Relax");
    }

    private void ComeBackAfter(TimeSpan absence)
    {
        game.Clock.Advance(absence);
        away += absence;
    }

    private void ClaimRewards(string tile)
    {
        Hands.Click(tile);
        while (Hands.TryClick("Claim"))
            Hands.TryClick("Confirm");
        tour.Home();
    }

    /// <summary>Does something that must change a mark, such as a level or a balance.</summary>
    private static void Expect<T>(string errand, Func<T> mark, Action run)
    {
        var before = mark();
        run();
        if (EqualityComparer<T>.Default.Equals(mark(), before))
            throw new InvalidOperationException($"Nothing came of {errand}: it is still {before}.");
    }

    /// <summary>Does something again and again until it has worked, and gives up where no run of bad luck would explain it.</summary>
    private static void Persist(string aim, Func<bool> done, Action attempt)
    {
        const int MostAttempts = 200;
        for (var attempts = 0; !done(); attempts++)
        {
            if (attempts == MostAttempts)
                throw new InvalidOperationException($"{MostAttempts} attempts did not lead to {aim}.");
            attempt();
        }
    }
}
