/*
 * Supplies the girlfriends' picture prefix, counts and texts to the base class, which builds the
 * cards and calls ShowInfo when an owned entry comes to the centre.
 */
namespace Vantorin.Game;

/// <summary>The girlfriends won so far. This book only shows.</summary>
public sealed class BookGirlUIScript : BookScript
{
    public required Label NameLabel { get; init; }
    public required Label InfoLabel { get; init; }

    /// <summary>
    /// InUse is left at its default of 0, so no card is marked.
    /// </summary>
    protected override string Prefix => "Girl_";
    protected override int Owned => Player.GirlLv;
    protected override int Count => Player.MaxGirlLv;

    protected override void ShowInfo(string rowId) =>
        (NameLabel.Text, InfoLabel.Text) = (LocalizeTextScript.GetGirlName(rowId), LocalizeTextScript.GetGirlGet(rowId));
}
