namespace Vantorin.Game;

// What a thrown marble does to the player. The attack itself and the seconds countdown are the main screen's.
public sealed partial class PlayerScript
{
    public const int IceTouches = 150;

    private const int ShortDeBuffSeconds = 30;
    private const int LongDeBuffSeconds = 60;
    private const float AttackFreeSeconds = 600;

    /// <summary>How long a countdown given <paramref name="time"/> runs: seconds that were not recorded count as a short debuff.</summary>
    public static int DeBuffCountdown(int time) => time > LongDeBuffSeconds + 1 ? ShortDeBuffSeconds : time;

    /// <summary>An attack has landed. Away from the main screen it is ignored.</summary>
    public void StartDeBuff(DeBuffData data)
    {
        if (MainScreen is null)
            return;

        var kind = (DeBuffItem)data.ItemCode;
        DeBuffCode = data.DebuffCode;
        if (kind == DeBuffItem.IceMouse)
            ItemDeBuffCount[0] = IceTouches;

        CustomDeBuff(data, kind switch
        {
            DeBuffItem.IceMouse => SaveItemData.NoTime,
            DeBuffItem.GetPhysicalDown or DeBuffItem.StressUp or DeBuffItem.MouseLv1 => ShortDeBuffSeconds,
            _ => LongDeBuffSeconds,
        });
        SaveGameData1();
    }

    /// <summary>Runs a debuff with <paramref name="time"/> seconds left.</summary>
    public void CustomDeBuff(DeBuffData data, int time)
    {
        CurrentDeBuff = (DeBuffItem)data.ItemCode;
        if (CurrentDeBuff == DeBuffItem.IceMouse)
            MainScreen?.ShowMouseIce(true);
        else if (CurrentDeBuff == DeBuffItem.MouseLv1)
            Rerun(ChangeMouseLv1(DeBuffCountdown(time)));

        MainScreen?.ShowDeBuffItemIcon(data, time);
    }

    /// <summary>Resumes the debuff that was running when the main screen was last left.</summary>
    public void LoadDeBuffItem()
    {
        var saved = _SaveItemData;
        if (saved.SaveDeBuff != DeBuffItem.None)
        {
            // An attacker who is not known is shown as nobody rather than by the placeholder.
            var attacker = saved.Nick is null or SaveItemData.UnknownAttacker ? "" : saved.Nick;
            CustomDeBuff(new DeBuffData { ItemCode = (int)saved.SaveDeBuff, DebuffCode = DeBuffData.Resumed, Nick = attacker }, saved.Time);
            saved.SaveDeBuff = DeBuffItem.None;
        }
    }

    /// <summary>Notes the running debuff, or that there is none, before a battle takes the player off the main screen.</summary>
    public void SaveCurrentDeBuffItem() => NoteDeBuff(MainScreen?.DeBuffSecondsLeft ?? 0, MainScreen?.DeBuffNick);

    /// <summary>Starts the attack-free period that follows every debuff.</summary>
    public void DebuffOnSwitch() => Rerun(HoldOffAttacks());

    private void NoteDeBuffForSave()
    {
        if (CurrentDeBuff == DeBuffItem.None)
            return;

        if (MainScreen is not { } screen)
        {
            // Away from the main screen, what was noted on the way out is the best there is.
            if (_SaveItemData.SaveDeBuff != CurrentDeBuff)
                NoteDeBuff(SaveItemData.NoTime, SaveItemData.UnknownAttacker);
        }
        else if (screen.DeBuffNick is { } attacker)
        {
            // A main screen that has not resumed the debuff yet knows less than the snapshot does.
            NoteDeBuff(screen.DeBuffSecondsLeft ?? SaveItemData.NoTime, attacker);
        }
    }

    private void NoteDeBuff(int time, string? attacker) =>
        _SaveItemData = new SaveItemData { SaveDeBuff = CurrentDeBuff, Time = time, Nick = attacker };

    private void ChipIce()
    {
        MainScreen?.PlayIceChip();
        if (--ItemDeBuffCount[0] > 0)
            return;

        ItemDeBuffCount[0] = 0;
        CurrentDeBuff = DeBuffItem.None;
        SaveCurrentDeBuffItem();
        MainScreen?.ShowMouseIce(false);
        MainScreen?.HideDeBuffItemIcon();
        DebuffOnSwitch();
    }

    private IEnumerable<Wait> ChangeMouseLv1(int seconds)
    {
        SetDebuffMouseLv1 = true;
        MainScreen?.ChangeMouseSprite();
        yield return Wait.Seconds(seconds);
        SetDebuffMouseLv1 = false;
        MainScreen?.ChangeMouseSprite();
    }

    private IEnumerable<Wait> HoldOffAttacks()
    {
        DebuffOn = false;
        DebuffOnTime = AttackFreeSeconds;
        while (DebuffOnTime > 0)
        {
            DebuffOnTime -= FrameTime;
            yield return Wait.Frame;
        }

        DebuffOn = true;
    }
}
