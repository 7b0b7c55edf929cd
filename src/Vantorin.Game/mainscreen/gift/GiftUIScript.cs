namespace Vantorin.Game;

/// <summary>Grants a gift as it opens. The amount passes through the gain rules like a touch.</summary>
public sealed class GiftUIScript : Component
{
    public required Label PhysicalLabel { get; init; }

    public long GetPhysical { get; set; }

    protected override void OnStart()
    {
        UtilScript.PlaySound("Done");
        PhysicalLabel.Write($"{GetPhysical:n0}");
        PlayerScript.Singleton.PlusPhysical(GetPhysical);
    }
}
