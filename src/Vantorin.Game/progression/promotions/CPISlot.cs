/*
 * Shows one partner's game and opens its store page on a visit. Show must run before Visit,
 * because it stores the package that Visit uses.
 */
namespace Vantorin.Game;

/// <summary>One partner's game in the list.</summary>
public sealed class CPISlot : Component
{
    private string package = "";

    public required Sprite Icon { get; init; }
    public required Label NameLabel { get; init; }
    public required Node FeaturedMark { get; init; }

    public void Show(CPIData entry)
    {
        package = entry.Package;
        NameLabel.Text = entry.AppName;
        FeaturedMark.Active = entry.Featured != "0";
        // An icon key without a picture of its own falls back to the globe.
        Icon.Picture = entry.Icon switch
        {
            "zorv" => "Partner_Zorv",
            "noodleknight" => "Partner_NoodleKnight",
            "cloudsheep" => "Partner_CloudSheep",
            _ => "Globe",
        };
    }

    public void Visit()
    {
        Services.Current.Links.Open(Addresses.InStore(package));
        // With no client on stage the store link still opens, but nothing is reported.
        CPI.Instance?.InstallApp(package);
    }
}
