namespace Vantorin.Game;

/// <summary>Sells the four skills level by level. It follows the centred one, and stays open after a purchase.</summary>
public sealed class ShopSkillUIScript : ShopScript
{
    // What is bought is the skill whose price is on show, even if the list has just glided on.
    private SkillWare shown = SkillWare.All[0];

    /// <summary>One entry for each skill, named by its code and holding the label "Lv".</summary>
    public required Carousel Grid { get; init; }

    public required Label NameLabel { get; init; }
    public required Label InfoLabel { get; init; }
    public required Improvement Improvement { get; init; }
    public required Node MaxLevelObj { get; init; }

    private ref int Level => ref Player.SkillLv[shown.Index];

    public void SkillUpgrade()
    {
        if (!Sell(() => Level++))
            return;

        UtilScript.ShowBlueAlertUI(Caption.SkillEnhanced, Prizes.OverAlert(shown.Emblem, $"Lv.{Level}"));
        Player.Talk(shown.Talk);
        ShowSkillInfo();
        ShowCost();
    }

    protected override void OnCreate()
    {
        ShowSkillInfo();
        ShowCost();
    }

    protected override void OnFrame()
    {
        if (Grid.Centred is not { } entry || entry.SiblingIndex == shown.Index)
            return;

        shown = SkillWare.All[entry.SiblingIndex];
        ShowCost();
    }

    private void ShowSkillInfo()
    {
        foreach (var entry in Grid.Children)
            ((Label)entry.Find("Lv")!).Write($"Lv.{Player.SkillLv[entry.SiblingIndex]}");
    }

    private void ShowCost()
    {
        var maxed = Level >= Player.MaxSkillLv;
        var next = maxed ? Level : Level + 1;
        NameLabel.Text = shown.Name;
        InfoLabel.Text = shown.Info.Format(shown.GetSkillValue(next));
        Improvement.Describe(shown.Icon, shown.Effect);
        Improvement.Show(shown.EffectAt(Level), maxed ? Caption.Max : shown.EffectAt(next));

        (MaxLevelObj.Active, Checkout.Active) = (maxed, !maxed);
        if (maxed)
            TakeOffSale();
        else
            PutOnSale(shown.OfferOf(next));
    }
}
