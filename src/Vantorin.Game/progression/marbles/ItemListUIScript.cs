namespace Vantorin.Game;

/// <summary>The marble bag. Spending a marble opens the touch challenge and has no other effect.</summary>
public sealed class ItemListUIScript : Component
{
    /// <summary>One entry for each kind of marble, in their order.</summary>
    public required Carousel UICOC { get; init; }

    public required Label InfoLabel { get; init; }
    public Button UseBtn { get; set; } = null!;

    private Marble? Described { get; set; }
    private Marble Selected => new(UICOC.Centred!.SiblingIndex);

    public void UseItem()
    {
        var marble = Selected;
        // The list may have moved on since the button was last shown.
        if (marble == Marble.Defence)
            return;
        if (marble.Count < 1)
        {
            UtilScript.ShowRedAlertUI(Caption.NoMarble);
            return;
        }

        marble.Spend();
        marble.ShowOn(UtilScript.OpenPopup("UI/ItemList_Use_UI").Get<ItemListUseUIScript>()!.UI);
        var player = PlayerScript.Singleton;
        player.TotalUseItem = Saturating.Add(player.TotalUseItem, 1);
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        ShowItemInfo();
        UICOC.JumpTo(Marble.All.Where(marble => marble.Count > 0).Select(marble => marble.Index).FirstOrDefault());
        SetItemInfo(Selected);
    }

    protected override void OnFrame()
    {
        if (Selected != Described)
            SetItemInfo(Selected);
    }

    private void ShowItemInfo()
    {
        foreach (var marble in Marble.All)
            ((Label)marble.ShowOn(UICOC.Children[marble.Index]).Find("Count")!).Text = $"x{marble.Count:n0}";
    }

    private void SetItemInfo(Marble marble) => (Described, InfoLabel.Text, UseBtn.Active) = (marble, marble.Info, marble != Marble.Defence);
}
