namespace Vantorin.Game;

/// <summary>The three buttons and the jump key.</summary>
public sealed class ActionBtnScript : Component
{
    private const int MostTouches = 2;

    public required BgMgrScript BgMgr { get; init; }

    private CharacterScript? CS { get; set; }

    public void RunStart()
    {
        if (!CS.Exists())
            return;

        CS.SpeedLvUp();
        UtilScript.PlaySound("Run");
    }

    public void MoveButtonTouchDown()
    {
        if (Stage.Input.TouchCount > MostTouches || !CS.Exists())
            return;

        CS.ShowSpeedUpEffect();
        BgMgr.Move(CS.MoveSpeed);
    }

    public void JumpButtonTouch()
    {
        if (!CS.Exists())
            return;

        CS.Jump();
        UtilScript.PlaySound("Jump");
    }

    protected override void OnStart() => CS = PlayerMgrScript.Singleton.MyCharacter;

    protected override void OnFrame()
    {
        // A held key waits for the landing, so that each jump is heard once.
        if (Stage.Input.IsHeld(Key.Z) && CS is { IsLeaping: false })
            JumpButtonTouch();
    }
}
