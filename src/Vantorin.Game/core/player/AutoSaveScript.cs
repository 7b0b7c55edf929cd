namespace Vantorin.Game;

/// <summary>
/// Saves once a minute on the main screen, and whenever its button is pressed. A line counts down to the next save, and a tag
/// flashes after each save that reached the disk. While saves are failing the tag stays up in red, and saving is tried every
/// minute all the same.
/// </summary>
public sealed class AutoSaveScript : Component
{
    public const int AutoSaveTime = 60;

    /// <summary>Holds <see cref="TitleLabel"/>. It carries the <see cref="FadeTween"/> that puts it out after a flash.</summary>
    public required Plate Tag { get; init; }

    /// <summary>What the tag says: that the game was saved, or that it is not being saved.</summary>
    public required Label TitleLabel { get; init; }

    public required Label AutoSaveInfoLabel { get; init; }

    /// <summary>Seconds to the next save.</summary>
    public int Count { get; private set; } = AutoSaveTime;

    /// <summary>Whether the tag tells that saves are failing.</summary>
    public bool ShowsFailing { get; private set; }

    public void SaveGame()
    {
        Count = AutoSaveTime;
        var saved = PlayerScript.Singleton.SaveGameData1();
        ShowState();
        if (saved)
            Tag.Get<FadeTween>()!.Replay();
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

    // The count moves once a second, even when the button starts the minute anew.
    private void ShowCount()
    {
        AutoSaveInfoLabel.Text = Caption.AutoSaveCountdown.With(Count.ToString());
        ShowState();
    }

    // Saves made elsewhere count too, so the state is read afresh each second rather than only after this component's own saves.
    private void ShowState()
    {
        var failing = PlayerScript.SaveIsFailing;
        if (failing == ShowsFailing)
            return;

        ShowsFailing = failing;
        TitleLabel.Text = failing ? Caption.NotSaved : Caption.AutoSaved;
        Tag.Style = Tag.Style with { Face = failing ? Palette.Red.Face : Palette.Ink };
        var fade = Tag.Get<FadeTween>()!;
        fade.Rewind();
        if (!failing)
            Tag.Alpha = 0;
    }
}
