namespace Vantorin.Tools;

// The windows that no tour can count on, because they take luck, a loss or another day. None of these errands brings promotion.
internal sealed partial class Gamer
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public void SeekRareSights()
    {
        Seek("AutoSceneMove", () => Duel(retry: true));
        Seek("Buff_B_UI", () => Duel());
        Seek("Buff_A_UI", RiskDefeat);
        Seek("Gift_UI", BuyMarble);
        Seek("ItemList_Use_UI", PlayForDefenceMarble);
        Seek("AttackInfoUI", WaitForRival);
        Seek("Defence_UI", () =>
        {
            Persist("a defence marble", () => Marble.Defence.Count > 0, PlayForDefenceMarble);
            WaitForRival();
        });
        Seek("NewChallengerUI", TakeOnChallenger);
        Seek("Daily_Quest_Item", PlayDailyQuests);
        Seek("TeamBattleResult_UI", () =>
        {
            ComeBackAfter(Day);
            tour.TeamLobby();
        });
    }

    private void Seek(string sight, Action attempt) => Persist($"\"{sight}\"", () => !Unseen.Contains(sight), attempt);

    /// <summary>Only a normal battle can be lost. He walks out of those that could promote him, which counts as a loss.</summary>
    private void RiskDefeat()
    {
        if (!Player.LevelUpBattle)
        {
            tour.LaneBattle(BattleType.Normal);
            return;
        }
        tour.WarmUp();
        Hands.Click("Battle", "NormalBattle", "Top");
        Relaunch(game.Restart);
        tour.Home();
    }

    private void BuyMarble()
    {
        EarnPhysical(UtilScript.GetRandomItemCost());
        tour.DrawMarble();
    }

    private void PlayForDefenceMarble()
    {
        if (Tour.MarbleToUse is null)
            BuyMarble();
        tour.UseMarble();
    }

    private void WaitForRival()
    {
        const int LatestSeconds = 11;
        ArriveAndIdle(LatestSeconds, until: () => false);
        tour.Home();
    }

    private void TakeOnChallenger()
    {
        const int LatestSeconds = 1002;
        EarnSpears(DuelCost);
        if (!ArriveAndIdle(LatestSeconds, until: () => game.CanClick("ChallengerAccept")))
        {
            tour.Home();
            return;
        }
        inspector.Look();
        // Not by his usual hands, which send challengers away.
        game.Click("ChallengerAccept");
        tour.FinishDuel();
    }

    /// <summary>Visitors come at most once after each arrival on the main screen.</summary>
    private bool ArriveAndIdle(int seconds, Func<bool> until)
    {
        tour.LaneBattle(BattleType.AI);
        for (var left = seconds; left > 0 && !until(); left--)
            game.Wait(1);
        return until();
    }

    /// <summary>The quests for spending spears are the quickest of those that pay in marbles.</summary>
    private void PlayDailyQuests()
    {
        const int DuelsForAnyQuest = 4;
        ComeBackAfter(Day);
        tour.Visit("Daily");
        for (var duels = 0; duels < DuelsForAnyQuest; duels++)
            Duel();
        ClaimRewards("Daily");
    }
}
