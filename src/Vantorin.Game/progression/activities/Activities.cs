namespace Vantorin.Game;

/// <summary>The rules that the date, the rest and the broadcast share.</summary>
internal static class Activities
{
    /// <summary>Takes away a random share of the most stress there can be, in single precision.</summary>
    public static void RelieveStress(float leastShare, float mostShare)
    {
        var player = PlayerScript.Singleton;
        var relief = Stage.Current.Chance.Real(leastShare * player.MaxStressValue, mostShare * player.MaxStressValue);
        player.StressValue = Math.Max(player.StressValue - (int)relief, 0);
    }

    /// <summary>Puts the offer to skip the wait in the place of an activity's window.</summary>
    public static void OfferSkip(Node window, AdsAlertType type, string wait)
    {
        var popup = SimpleScript.MakeObjectWithParent("UI/AdsAlertUI", ObjMgrScript.Singleton.PopUpUI);
        popup.Get<AdsAlertUIScript>()!.Type = type;
        popup.Get<RedAlertUIScript>()!.SetText(AlertType.Red, wait);
        window.Destroy();
    }
}
