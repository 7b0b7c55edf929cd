namespace Vantorin.Game;

/// <summary>One of the eight kinds of marble, by its place in the player's <see cref="PlayerScript.ItemList"/>.</summary>
public readonly record struct Marble(int Index)
{
    private const int MostShown = 999;

    public static Marble Defence => new(PlayerScript.DefenceMarble);

    public static IEnumerable<Marble> All => Enumerable.Range(0, Stock.Length).Select(index => new Marble(index));

    /// <summary>Its row in the marble table.</summary>
    public string Code => $"item_{Index + 1}";

    public string Picture => Kit.Numbered("Item_Icon_", Index + 1);
    public string Name => LocalizeTextScript.GetItemName(Code);
    public string Info => LocalizeTextScript.GetItemInfo(Code);

    /// <summary>How many the player has.</summary>
    public int Count => Stock[Index];

    /// <summary>The count in at most four characters.</summary>
    public string ShortCount => Count > MostShown ? $"{MostShown}+" : $"{Count}";

    private static int[] Stock => PlayerScript.Singleton.ItemList;

    public static Marble Draw() => new(Stage.Current.Chance.Int(0, Stock.Length));

    /// <summary>Any but the defence marble.</summary>
    public static Marble DrawAttack() => new(Stage.Current.Chance.Int(0, PlayerScript.DefenceMarble));

    public Marble Give()
    {
        Stock[Index] = Saturating.Add(Count, 1);
        return this;
    }

    public void Spend() => Stock[Index]--;

    /// <summary>Puts its picture and name on the children "Icon" and "Name" of a node.</summary>
    public Node ShowOn(Node entry)
    {
        ((Sprite)entry.Find("Icon")!).Picture = Picture;
        ((Label)entry.Find("Name")!).Text = Name;
        return entry;
    }
}
