namespace Vantorin.Game;

/// <summary>Deletes the record, the cooldowns and the nickname, and says whether that worked.</summary>
public sealed class ResetUIScript : Component
{
    public required Label ResultLabel { get; init; }

    public void GameOver() => Stage.Quit();

    protected override void OnStart() => ResultLabel.Text = Services.Current.Preferences.Clear() ? Caption.ResetDone : Caption.ResetFailed;
}
