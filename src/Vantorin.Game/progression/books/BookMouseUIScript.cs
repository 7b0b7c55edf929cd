using SheetTables;

namespace Vantorin.Game;

/// <summary>The mice. Choosing one changes only the look: a touch still gains by the best one owned.</summary>
public sealed class BookMouseUIScript : BookScript
{
    public required Label InfoLabel { get; init; }
    public required MouseRatings Ratings { get; init; }
    public Node SelectMouseBtn { get; set; } = new();

    /// <summary>Stands in for the select button at the first mouse, to which there is no going back.</summary>
    public required Node DontSelectMouseBtn { get; init; }

    protected override string Prefix => "Mouse_";
    protected override int Owned => Player.MouseLv;
    protected override int Count => MyMouse_Db.Instance.Rows.Count;
    protected override int InUse => Player.SelectMouseLv;

    public void SetSelectMouse() => Select(ref Player.SelectMouseLv, ApplyAndSave, Caption.MouseChanged);

    // Japanese has no spaces, and would be wrapped in the middle of a word.
    protected override string CardName(int number) =>
        number <= Owned ? LocalizeTextScript.GetMouseName(Levels.Id(number)).Replace("マウス", "\nマウス") : Unknown;

    /// <summary>The mice count in two digits each way: 07 / 50.</summary>
    protected override void ShowGetCount()
    {
        Pages.CountBar.ShowShare(Owned, Count);
        Pages.CountBar.Label.Write($"{Owned:00} / {Count:00}");
    }

    protected override void ShowInfo(string rowId)
    {
        InfoLabel.Text = LocalizeTextScript.GetMouseInfo(rowId);
        Ratings.ShowStat(Shown);
        (SelectMouseBtn.Active, DontSelectMouseBtn.Active) = (Shown > 1, Shown == 1);
    }

    private static void ApplyAndSave()
    {
        ObjMgrScript.Singleton.ChangeMouseSprite();
        Player.SaveGameData1();
    }
}
