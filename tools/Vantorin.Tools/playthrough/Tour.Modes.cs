namespace Vantorin.Tools;

// The three kinds of battle, and the run.
internal sealed partial class Tour
{
    private const float LongestMatch = 600;

    /// <summary>Touches the mouse until the battle menu opens its doors.</summary>
    public void WarmUp()
    {
        const long LeastPhysical = 100;
        while (IsCold())
        {
            Home();
            Hands.Drum("Mouse", IsCold);
        }

        static bool IsCold() => Player.BattleLock || Player.PhysicalCount < LeastPhysical;
    }

    public void BattleMenu()
    {
        WarmUp();
        Visit("Battle", "DuelHowTo");
        Visit("Battle", "BattleMenuWinText");
    }

    public void LaneBattle(BattleType type, bool watchVideo = false)
    {
        WarmUp();
        Hands.Click("Battle", $"{type}Battle");
        // A rival's marble may have barred the bots.
        if (Hands.TryClick("Middle"))
        {
            Hands.Click("Speed");
            Hands.Await(() => BattleMgrScript.Singleton.BattleEndObj.Active, "the verdict");
            if (watchVideo)
                Hands.Click("LaneCoinVideo");
            Hands.Click("VerdictHome");
        }
        Home();
    }

    public void Duel(bool retry = false)
    {
        WarmUp();
        Hands.Click("Battle", "DuelTitle");
        FinishDuel(retry);
    }

    /// <summary>Starts in a duel that has just been entered.</summary>
    public void FinishDuel(bool retry = false)
    {
        PlayRounds();
        if (retry)
        {
            Hands.Click("Retry");
            PlayRounds();
        }
        Visit("VerdictHome");
    }

    public void TeamLobby()
    {
        EnterLobby();
        VisitFromLobby("TeamProfile", "TeamConvert");
        VisitFromLobby("TeamEnhance");
        VisitFromLobby("Write");
        Visit("Home");
    }

    public void EnterLobby()
    {
        if (Player.TeamType == Team.None)
            JoinTeam();
        WarmUp();
        Hands.Click("Battle", "BattleMenuTeam");
    }

    public void VisitFromLobby(params ReadOnlySpan<string> path)
    {
        Hands.Click(path);
        Hands.BackTo("TeamFight");
    }

    /// <summary>Ends in the arena, whose clock starts with the first click on "Hit".</summary>
    public void EnterTeamFight()
    {
        EnterLobby();
        Hands.Click("TeamFight");
        if (Hands.TryClick("WatchVideo"))
            Hands.Click("TeamFight");
        Hands.Click("BattleStart");
        Hands.Find("Hit");
    }

    /// <summary>Fights to the end, if it has not come yet.</summary>
    public void LeaveTeamFight()
    {
        Hands.Drum("Hit", () => true);
        Hands.Await(() => Hands.TryClick("TeamToLobby") || (Hands.TryClick("OfferGiveUp") && Hands.TryClick("TeamToLobby")), "the fight's end");
        // Right after a fight, the button offers to skip the rest.
        VisitFromLobby("TeamFight");
        Visit("Home");
    }

    /// <summary>Ends on the track, where "RunRun" keeps the speed up.</summary>
    public void EnterRun()
    {
        Hands.Click("More", "EtcRun");
        Hands.Find("RunRun");
    }

    /// <summary>A run has no way out but a fall, so the runner heads for the hazards and never jumps.</summary>
    public void LeaveRun()
    {
        Hands.Drum("RunRun", () => PlayerMgrScript.Singleton.MyCharObj is not null);
        Visit("RunHome");
    }

    /// <summary>Attacks whenever he can pay for it, and gathers points otherwise.</summary>
    private void PlayRounds() => Hands.Await(
        () => !Hands.TryClick("Attack") && game.Stage.Find<JukChangMgrScript>() is { BattleEndUI.Active: true }, "the duel's end", LongestMatch);

    private void JoinTeam()
    {
        Hands.Click("ChooseTeam", "TeamJoin");
        // The biggest team takes nobody.
        if (Player.TeamType == Team.None)
            Hands.Click("Next", "TeamJoin");
        Hands.Find("Mouse");
    }
}
