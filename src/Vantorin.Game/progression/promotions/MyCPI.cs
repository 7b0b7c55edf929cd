namespace Vantorin.Game;

/// <summary>Asks the cross-promotion client for its list, and logs what comes back. Reported rewards are never granted.</summary>
public abstract class CPIListener : Component
{
    protected virtual void Show(IReadOnlyList<CPIData> entries) { }

    protected override void OnCreate()
    {
        if (CPI.Instance is not { } client)
            return;

        client.ActionGetList = () =>
        {
            Log.Info($"CPI List Count >> {client.cpi_list.Count}");
            Show(client.cpi_list);
        };
        client.ActionReward = report => Log.Info($"ReceiveReward > {report.Package} / {report.Result}");
        client.GetList();
    }
}

/// <summary>Shows a slot for each of the partners' games.</summary>
public sealed class MyCPI : CPIListener
{
    public required ScrollList Grid { get; init; }

    protected override void Show(IReadOnlyList<CPIData> entries)
    {
        foreach (var entry in entries.Where(entry => entry.Result != 0))
            SimpleScript.MakeObjectWithParent("UI/CPI_Slot", Grid).Get<CPISlot>()!.Show(entry);
    }
}

/// <summary>Tries out the service without showing anything.</summary>
public sealed class TestScene : CPIListener;
