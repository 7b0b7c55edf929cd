namespace Vantorin.Game;

/// <summary>The mouse-pad skins, any owned one of which can be put on the desk.</summary>
public sealed class BookPadUIScript : BookScript
{
    public required Label InfoLabel { get; init; }

    protected override string Prefix => "Pad_";
    protected override int Owned => Player.SkinPadLv;
    protected override int Count => Player.MaxPadLv;
    protected override int InUse => Player.UsePadCode;

    public void UsePad() => Select(ref Player.UsePadCode, ObjMgrScript.Singleton.ChangePadSprite, Caption.PadChanged);

    protected override void ShowInfo(string rowId) => InfoLabel.Text = LocalizeTextScript.GetMousePad(rowId);
}
