namespace Vantorin.Game;

/// <summary>Keeps a button locked until enough lane battles are won. It decides once, as it starts.</summary>
public sealed class LevelLockScript : Component
{
    public required int NeedWinCount { get; init; }
    public required Button ButtonObj { get; init; }
    public required Node LockObj { get; init; }
    public required Label Text { get; init; }

    public void CheckLevel()
    {
        if (PlayerScript.Singleton.SaveWinCount >= NeedWinCount)
            return;

        // A disabled button greys itself.
        ButtonObj.Enabled = false;
        LockObj.Active = true;
        Text.Text = Caption.UnlockAfterWins.Format(NeedWinCount);
    }

    protected override void OnStart() => CheckLevel();
}
