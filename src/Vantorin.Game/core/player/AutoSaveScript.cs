namespace Vantorin.Game;

/// <summary>Saves once a minute on the main screen, and whenever its button is pressed.</summary>
public sealed class AutoSaveScript : Component
{
    public const int AutoSaveTime = 60;

    /// <summary>Flashes after a save that reached the disk. It carries the <see cref="FadeTween"/> that puts it out.</summary>
    public required Label TitleLabel { get; init; }

    public required Label AutoSaveInfoLabel { get; init; }

    /// <summary>Seconds to the next save.</summary>
    public int Count { get; private set; } = AutoSaveTime;

    public void SaveGame()
    {
        Count = AutoSaveTime;
        if (PlayerScript.Singleton.SaveGameData1())
            TitleLabel.Get<FadeTween>()!.Replay();
    }

    protected override void OnStart() => Run(StartAutoSave());

    private IEnumerable<Wait> StartAutoSave()
    {
        ShowCount();
        while (true)
        {
            yield return Wait.Seconds(1);
            Count--;
            ShowCount();
            if (Count <= 0)
                SaveGame();
        }
    }

    private void ShowCount() => AutoSaveInfoLabel.Text = Caption.AutoSaveIn.With(Count.ToString());
}
