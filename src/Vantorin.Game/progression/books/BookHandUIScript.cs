namespace Vantorin.Game;

/// <summary>The hand skins, any owned one of which can be put on the desk.</summary>
public sealed class BookHandUIScript : BookScript
{
    public required Label HandNameLabel { get; init; }

    protected override string Prefix => "Hand_";
    protected override int Owned => Player.SkinHandLv;
    protected override int Count => Player.MaxHandLv;
    protected override int InUse => Player.UseHandCode;

    public void UseHand() => Select(ref Player.UseHandCode, ObjMgrScript.Singleton.ChangeHandSprite, Caption.Applied);

    protected override void ShowInfo(string rowId) => HandNameLabel.Text = LocalizeTextScript.GetHand(rowId);
}
