namespace Vantorin.Game;

/// <summary>How hit points are shown and lost.</summary>
public enum HpType
{
    /// <summary>Not shown; a blow takes one.</summary>
    None,

    /// <summary>A bar; a blow takes its damage.</summary>
    Normal,

    /// <summary>Hearts; a blow takes one.</summary>
    Heart,
}

public partial class CharacterScript
{
    public HpType HpType { get; init; }
    public int MaxHp { get; init; }

    /// <summary>What it starts with, if that is more than <see cref="MaxHp"/>. The live value is in <see cref="UnitData"/>.</summary>
    public int Hp { get; init; }

    private Surface? HpSprite { get; set; }
    private Node? HeartParent { get; set; }

    // Looked up when wanted, because the spawner hides it before the character has started.
    private Label? HpLabel => Node.Find("Stat/Normal/Info") as Label;

    public void HideHpInfo() => HpLabel?.Active = false;

    private void SetUpHpDisplay()
    {
        if (HpType == HpType.Normal && Node.Find("Stat/Normal") is { } bar)
        {
            bar.Active = true;
            HpSprite = bar.Find("Red") as Surface;
        }
        else if (HpType == HpType.Heart && Node.Find("Stat/Heart") is { } hearts && hearts.Children[0] is Sprite first)
        {
            HeartParent = hearts;
            hearts.Active = true;
            while (hearts.Children.Count < UnitData.MaxHP)
                SimpleScript.MakeObjectWithParent(() => Kit.Icon(first.Picture, first.Width), hearts);
        }
    }

    private void ShowHp()
    {
        if (HpSprite is not null)
        {
            HpSprite.Fill = (float)UnitData.Hp / UnitData.MaxHP;
            HpLabel?.Write($"{UnitData.Hp} / {UnitData.MaxHP}");
        }

        for (var i = 0; i < HeartParent?.Children.Count; i++)
            HeartParent.Children[i].Tint = i < UnitData.Hp ? Color.White : Color.Black;
    }
}
