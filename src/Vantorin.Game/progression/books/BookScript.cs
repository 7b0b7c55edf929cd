namespace Vantorin.Game;

/// <summary>A collection to leaf through. Entries count from 1, and those up to a count in the player's record are owned.</summary>
public abstract class BookScript : Component
{
    public const string Unknown = "???";

    public required BookPages Pages { get; init; }

    /// <summary>What the names of the collection's pictures begin with.</summary>
    protected abstract string Prefix { get; }

    protected abstract int Owned { get; }
    protected abstract int Count { get; }

    /// <summary>The entry that the main screen shows, where the book opens; 0 if there is none.</summary>
    protected virtual int InUse => 0;

    /// <summary>The entry whose details are on show.</summary>
    protected int Shown { get; private set; }

    protected static PlayerScript Player => PlayerScript.Singleton;

    protected abstract void ShowInfo(string rowId);

    /// <summary>The name on an entry's card, in a book whose cards have one.</summary>
    protected virtual string? CardName(int number) => null;

    /// <summary>Shows how much of the book is owned, as the books count it: 3/17.</summary>
    protected virtual void ShowGetCount()
    {
        Pages.CountBar.ShowShare(Owned, Count);
        Pages.CountBar.Label.Write($"{Owned}/{Count}");
    }

    /// <summary>Puts the entry on show to use and closes the book, provided that the entry is owned.</summary>
    protected void Select(ref int choice, Action applied, Caption news)
    {
        if (Shown > Owned)
            return;

        choice = Shown;
        UtilScript.ShowBlueAlertUI(news, Prizes.OverAlert(Kit.Numbered(Prefix, Shown), Caption.BookInUse));
        applied();
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        for (var number = 1; number <= Count; number++)
            Pages.AddEntry(number, Kit.Numbered(Prefix, number), CardName(number), owned: number <= Owned, inUse: number == InUse);
        ShowGetCount();
        Pages.UICOC.JumpTo(InUse - 1);
        ShowCenterObjInfo();
    }

    protected override void OnFrame() => ShowCenterObjInfo();

    private void ShowCenterObjInfo()
    {
        if (Pages.UICOC.Centred is not { } entry || entry.SiblingIndex + 1 == Shown)
            return;

        Shown = entry.SiblingIndex + 1;
        var owned = Shown <= Owned;
        (Pages.InfoObj.Active, Pages.NoneObj.Active) = (owned, !owned);
        if (owned)
            ShowInfo(Levels.Id(Shown));
    }
}
