namespace Vantorin.Game;

// Saving and loading. Whatever goes wrong here, the player is told and nothing that was stored is written over.
public sealed partial class PlayerScript
{
    public const string RecordKey = "GameData";
    public const string NickKey = "nickname";

    private bool isLoaded;
    private bool closeWasRefused;
    private long warnedInFrame = -1;
    private StoreDamage recordDamage;

    private static EncryptedStore Store => Services.Current.EncryptedStore;

    /// <summary>The last save did not get to disk. It stays so until one does.</summary>
    public bool SaveIsFailing { get; private set; }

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

    /// <summary>Writes the record, the nickname and the cooldowns to disk. False when they did not get there.</summary>
    public bool SaveGameData1()
    {
        var wasFailing = SaveIsFailing;
        var saved = Write();
        // Saves come every minute: a full disk is told of once, and again only after a save has got through.
        if (saved == false && !wasFailing)
        {
            UtilScript.ShowRedAlertUI(Caption.SaveFailed);
            warnedInFrame = Stage.FrameCount;
        }
        return saved == true;
    }

    /// <summary>Saves and destroys the player. False, with the player still there and told so, when the save did not get to disk.</summary>
    public bool SaveAndLeave()
    {
        if (Write() == false)
        {
            UtilScript.ShowRedAlertUI(Caption.SaveFailedStaying);
            return false;
        }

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

    /// <summary>True when it all got to disk, false when it did not, and null when there is nothing to save.</summary>
    private bool? Write()
    {
        if (!isLoaded || Launch.DataIsErased)
            return null;

        NoteDeBuffForSave();
        RepairTeamBattleStat();
        Store.Set(RecordKey, SaveJson.Write(ToSaveData()));
        Services.Current.Preferences.Set(NickKey, Nick);
        SaveIsFailing = !Store.Flush();
        closeWasRefused &= SaveIsFailing;
        return !SaveIsFailing;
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
    private void RepeatLostWarning()
    {
        if (warnedInFrame == Stage.FrameCount)
            UtilScript.ShowRedAlertUI(Caption.SaveFailed);
    }
}
