using System.Globalization;

namespace Vantorin.Game;

// A cooldown is the local time at which it began. It reaches the disk with the next save of the player.
public static partial class UtilScript
{
    private static string NowText => Services.Current.Clock.GetLocalNow().DateTime.ToString("G", CultureInfo.InvariantCulture);

    public static void SaveActionTime(string key) => Services.Current.EncryptedStore.Set(key, NowText);

    public static void ResetActionTime(string key) => Services.Current.EncryptedStore.Set(key, "");

    public static ActionTime CheckSaveActionTime(string key, int minutes) => CheckCooldown(key, minutes, TimeSpan.TicksPerMinute);

    public static ActionTime CheckSaveActionTimeForSecend(string key, int seconds) => CheckCooldown(key, seconds, TimeSpan.TicksPerSecond);

    private static ActionTime CheckCooldown(string key, int length, long ticksPerUnit)
    {
        if (!DateTime.TryParse(Services.Current.EncryptedStore.Get(key), CultureInfo.InvariantCulture, out var start))
            return new ActionTime(true, 0);

        // A clock that was set back must not lock the player out until it has caught up.
        var elapsed = (DateTime.Parse(NowText, CultureInfo.InvariantCulture) - start).Ticks / ticksPerUnit;
        return elapsed >= 0 && elapsed < length ? new ActionTime(false, length - (int)elapsed) : new ActionTime(true, 0);
    }
}
