namespace Vantorin.Harness;

// The ways into the lane battle and the duel, each from the main screen.
public sealed partial class TestGame
{
    public BattleMgrScript Lanes => The<BattleMgrScript>();
    public JukChangMgrScript Duel => The<JukChangMgrScript>();

    /// <summary>On the main screen, with the physical, the spears and the wins that every battle asks for.</summary>
    public static TestGame ReadyForBattle(
        Action<PlayerScript>? arrange = null, Language language = Language.English, int seed = 1, Settings? settings = null) =>
        OnMainScreen(
            player =>
            {
                (player.PhysicalCount, player.TotalPhysical, player.JukChangCount, player.SaveWinCount) = (1000, 1000, 10, 3);
                arrange?.Invoke(player);
            },
            language, seed, settings);

    /// <summary>Plays up to the countdown, when everyone has lined up.</summary>
    public void EnterLanes(BattleType type = BattleType.Normal, BattlePosition lane = BattlePosition.Middle)
    {
        Click("Battle", $"{type}Battle");
        if (Alerts.Any())
            Click("Dismiss");
        Click($"{lane}");
        WaitUntil(() => !Lanes.FindUserUI.Active);
    }

    /// <summary>Gives the six fighters these physicals, from the top lane down.</summary>
    public void LineUp(long[] blue, long[] red)
    {
        foreach (var (slot, physical) in Lanes.BlueBattleSlot.Concat(Lanes.RedBattleSlot).Zip(blue.Concat(red)))
        {
            slot.PhysicalCount = physical;
            slot.ShowData();
        }
    }

    public void AwaitLaneResult() => AwaitResult(Lanes.BattleEndObj);

    /// <summary>Plays up to the first choice.</summary>
    public void EnterDuel()
    {
        Click("Battle", "DuelTitle");
        AwaitRound(1);
    }

    /// <summary>Cuts the challenger's wait short.</summary>
    public void SummonChallenger()
    {
        The<HereComesNewChallengerMgrScript>().WaitCount = 0;
        Wait(1.5f + NewChallengerUI.GuardSeconds);
    }

    public void AwaitRound(int round)
    {
        WaitUntil(() => Stage.Find<JukChangMgrScript>()?.Round == round);
        Wait(0.3f);
    }

    /// <summary>Plays the round under way with both actions forced, up to the frame in which the fighters have met.</summary>
    public void Clash(BattleSlotState mine, BattleSlotState theirs)
    {
        Duel.Me.ActionPoint = Duel.Enemy.ActionPoint = 3;
        WaitUntil(() => Duel.Me.Move);
        (Duel.Me.CurrentState, Duel.Enemy.CurrentState) = (mine, theirs);
        Step();
        WaitUntil(() => !Duel.Me.IsCharging, limit: 1);
    }

    /// <summary>Plays up to the end screen, and turns the loss offer down if it comes.</summary>
    public void AwaitDuelResult()
    {
        AwaitResult(Duel.BattleEndUI);
        if (IsOpen("Buff_B_UI"))
            Click("OfferDecline");
    }

    private void AwaitResult(Node screen)
    {
        WaitUntil(() => screen.Active, limit: 300);
        Wait(1);
    }
}
