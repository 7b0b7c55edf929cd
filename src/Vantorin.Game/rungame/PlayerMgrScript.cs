namespace Vantorin.Game;

/// <summary>Runs the run: it makes the player's runner, keeps the totals, and shows the result once the runner is gone.</summary>
public sealed class PlayerMgrScript : Component
{
    private const float PhysicsStep = 0.02f;

    public static PlayerMgrScript Singleton => Managers.Find<PlayerMgrScript>();

    /// <summary>The player's runner; none once it has died.</summary>
    public Node? MyCharObj { get => field.Exists() ? field : null; private set; }

    public CharacterScript? MyCharacter => MyCharObj?.Get<CharacterScript>();
    public float TotalMeter { get; set; }
    public float Coin { get; set; }

    /// <summary>Kills by any runner, the computer's too.</summary>
    public int KillCount { get; set; }

    /// <summary>The result panel.</summary>
    public Node? DieInfo { get; init; }

    protected override void OnStart()
    {
        Stage.FixedStep = PhysicsStep;
        MyCharObj = SimpleScript.MakeObjectWithParent("Unit/Player_01", GetObjectScript.Singleton._CenterChar);
        SimpleScript.MakeObjectWithParent("Effect/ChargeBar", MyCharObj);
    }

    protected override void OnFrame()
    {
        if (MyCharObj is not null || DieInfo is not { Active: false })
            return;

        DieInfo.Active = true;
        DieInfo.Find("UI/UI/Result")?.Get<Label>()?.Write($"{TotalMeter:0.0}m");
        DieInfo.Find("UI/UI/Kill_Mob")?.Get<Label>()?.Write($"{KillCount}");
        UtilScript.PlaySound("GameOver");
        if (Services.Current.Mobile is { IsInitialised: true } mobile)
            mobile.Leaderboard.Report((Boards.RunGame, (long)TotalMeter));
    }
}
