/*
 * Talks to the cross-promotion service in two coroutines, one that fetches the partner list and
 * one that reports an install. Results come back through ActionGetList and ActionReward, which
 * listeners set before they call GetList or InstallApp. The fetched entries stay in cpi_list,
 * where the list callback reads them.
 */
namespace Vantorin.Game;

/// <summary>The client of the cross-promotion service. The first one on stage is the one in use.</summary>
public sealed class CPI : Component
{
    public static CPI? Instance => Stage.Find<CPI>();

    /// <summary>
    /// Each callback is a plain property, so a listener that assigns it replaces the one before.
    /// </summary>
    public Action? ActionGetList { get; set; }
    public Action<RewardData>? ActionReward { get; set; }

    public string cpi_id { get; } = Services.Current.Settings.PromotionId;
    public string user_id { get; private set; } = "11";
    public string my_package_id { get; } = Services.Current.Settings.Package;
    public string install_package_id { get; private set; } = Services.Current.Settings.PartnerPackage;
    public IReadOnlyList<CPIData> cpi_list { get; private set; } = [];

    /// <summary>
    /// Turns false once FetchList ends, whether or not a list arrived.
    /// </summary>
    public bool IsFetchingList => IsRunning(nameof(FetchList));

    public void GetList() => Run(FetchList());

    public void InstallApp(string Package)
    {
        // ReportInstall reads this property when it builds its address, so it must be set before
        // the coroutine starts.
        install_package_id = Package;
        Run(ReportInstall());
    }

    protected override void OnCreate()
    {
        if (Instance == this)
            user_id = PlayerScript.Singleton.ID;
    }

    private IEnumerable<Wait> FetchList()
    {
        var address = Services.Current.Addresses.Promotions(
            ("Type", "GetList_V2"), ("ID", cpi_id), ("User", user_id), ("MyPackage", my_package_id));
        Log.Info($"cpi url : {address.OriginalString}");
        var request = Services.Current.Web.Get(address);
        yield return Wait.For(request);

        Log.Info($"GetList Result >> {request.Outcome.Text}");
        // A failed or malformed reply leaves cpi_list as it was and calls nobody. Null entries are
        // dropped here, so listeners need no check.
        if (CPIJson.Read(request.Outcome, CPIJson.Default.CPIList)?.list is { } entries)
        {
            cpi_list = [.. entries.OfType<CPIData>()];
            ActionGetList?.Invoke();
        }
    }

    private IEnumerable<Wait> ReportInstall()
    {
        var request = Services.Current.Web.Get(Services.Current.Addresses.Promotions(
            ("Type", "SetPoint"), ("ID", cpi_id), ("MyPackage", my_package_id), ("User", user_id), ("Package", install_package_id)));
        yield return Wait.For(request);

        // The callback runs even after a failure. Success defaults to true in RewardData, so the
        // fallback has to set it to false explicitly.
        ActionReward?.Invoke(CPIJson.Read(request.Outcome, CPIJson.Default.RewardData) ?? new() { Success = false });
    }
}
