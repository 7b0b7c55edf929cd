namespace Vantorin.Game;

// Saving and loading. Whatever goes wrong here, the player is told and nothing that was stored is written over.
public sealed partial class PlayerScript
{
    public const string RecordKey = "GameData";
    public const string NickKey = "nickname";

    private bool isLoaded;
    private bool closeWasRefused;
    private StoreDamage recordDamage;

    private static EncryptedStore Store => Services.Current.EncryptedStore;

    /// <summary>
    /// The last save did not get to disk. It stays so until one does, across players and scenes: a new player's nickname is saved
    /// on the title, before there is a player.
    /// </summary>
    public static bool SaveIsFailing { get => Launch.SaveIsFailing; private set => Launch.SaveIsFailing = value; }

    /// <summary>A game has been stored, whether or not it can be read.</summary>
    public static bool IsStored => Store.Holds(RecordKey);

    /// <summary>The stored sound option, for the title, which comes before the player is loaded.</summary>
    public static bool PeekSoundOption()
    {
        var data = new SaveData { Sound = true };
        SaveJson.TryReadInto(data, Store.Get(RecordKey));
        return data.Sound;
    }

    /// <summary>Tells of damage to the record or, once in a launch, to the file that holds it.</summary>
    public static void ReportDamage(StoreDamage toRecord = StoreDamage.None)
    {
        var toFile = Launch.StoreDamageIsReported ? StoreDamage.None : Services.Current.Preferences.Damage;
        Launch.StoreDamageIsReported = true;
        if ((toRecord == StoreDamage.None ? toFile : toRecord) is not StoreDamage.None and var damage)
            UtilScript.ShowRedAlertUI(damage == StoreDamage.Restored ? Caption.SaveRestored : Caption.SaveLost);
    }

    /// <summary>Destroys the player without saving, and lets nothing be saved for the rest of this launch.</summary>
    public static void Erase()
    {
        Launch.DataIsErased = true;
        Instance?.Node.Destroy();
    }

    /// <summary>Stores a new player's nickname, before there is a player, and writes it to disk.</summary>
    public static void SaveFirstNick(string nick)
    {
        Services.Current.Preferences.Set(NickKey, nick);
        Flush();
    }

    /// <summary>Writes the record, the nickname and the cooldowns to disk. False when they did not get there.</summary>
    public bool SaveGameData1() => Write() == true;

    /// <summary>Saves and destroys the player. False, with the player still there and told so, when the save did not get to disk.</summary>
    public bool SaveAndLeave()
    {
        if (Write(Caption.SaveFailedStaying) == false)
            return false;

        Node.Destroy();
        return true;
    }

    /// <summary>
    /// The window's close is the exit button's: a game that cannot be saved stays open and says so. Asked again after that, it
    /// lets the program end, so that no one is kept in; the end tries the save once more.
    /// </summary>
    protected override bool OnCloseRequested()
    {
        if (closeWasRefused || SaveAndLeave())
            return true;
        closeWasRefused = true;
        return false;
    }

    /// <summary>
    /// Writes what is stored to disk: true when it got there. A failure that keeps the player from leaving says so each time;
    /// any other is told of once, and again only after a save has got through, since saves come every minute.
    /// </summary>
    private static bool Flush(Caption? failureStaying = null)
    {
        var wasFailing = SaveIsFailing;
        SaveIsFailing = !Store.Flush();
        if (SaveIsFailing && failureStaying is not null)
            UtilScript.ShowRedAlertUI(failureStaying);
        else if (SaveIsFailing && !wasFailing)
        {
            UtilScript.ShowRedAlertUI(Caption.SaveFailed);
            Launch.WarnedInFrame = Stage.FrameCount;
        }
        return !SaveIsFailing;
    }

    /// <summary>True when it all got to disk, false when it did not, and null when there is nothing to save.</summary>
    private bool? Write(Caption? failureStaying = null)
    {
        if (!isLoaded || Launch.DataIsErased)
            return null;

        NoteDeBuffForSave();
        RepairTeamBattleStat();
        Store.Set(RecordKey, SaveJson.Write(ToSaveData()));
        Services.Current.Preferences.Set(NickKey, Nick);
        var saved = Flush(failureStaying);
        closeWasRefused &= !saved;
        return saved;
    }

    private void LoadGameData()
    {
        var preferences = Services.Current.Preferences;
        Nick = preferences.Get(NickKey);
        _SaveItemData = new();

        var data = ToSaveData();
        if (!Store.TryGet(RecordKey, out var json) || (json != "" && !SaveJson.TryReadInto(data, json)))
        {
            preferences.KeepAside();
            recordDamage = SaveJson.TryReadInto(data, Store.GetPrevious(RecordKey)) ? StoreDamage.Restored : StoreDamage.Lost;
            Log.Error($"The saved game cannot be read and is kept aside; its progress is {recordDamage}");
        }

        TakeFrom(data);
        Repair();
        isLoaded = true;
    }

    // A battle's entry saves and leaves in one frame, which would take the one warning down with its scene.
    private static void RepeatLostWarning()
    {
        if (Launch.WarnedInFrame == Stage.FrameCount)
            UtilScript.ShowRedAlertUI(Caption.SaveFailed);
    }
}
