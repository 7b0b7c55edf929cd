namespace Vantorin.Game;

/// <summary>A menu button's badge. Its rules only ever light it; <see cref="AlarmReset"/> puts it out until they hold again.</summary>
public sealed partial class DoItIconScript : Component
{
    /// <summary>Looks once only, for a menu that is open for a moment.</summary>
    public bool OneCheck { get; set; }

    /// <summary>Shown until the date rule has been looked at.</summary>
    public Node? LoadingObj { get; init; }

    public Node IconSprite { get; } = Kit.Badge().Hidden();

    public bool NewMouse { get; init; }
    public bool UpgradeMousePad { get; init; }
    public bool AutoPhysical { get; init; }
    public bool MonthPay { get; init; }
    public bool BuyItem { get; init; }
    public bool[] Skill { get; init; } = new bool[Game.Skill.Codes.Count];
    public bool BuyGirl { get; init; }
    public bool BuyRandomSkin { get; init; }
    public bool Quest { get; init; }
    public bool Relax { get; init; }
    public bool Date { get; init; }
    public bool UseItem { get; init; }

    public void AlarmReset() => IconSprite.Active = false;

    /// <summary>Pins the badge to a button's corner, or <paramref name="drop"/> lower on its right side.</summary>
    public Button On(Button button, float drop = 0)
    {
        if (LoadingObj is not null)
            button.Badged(LoadingObj, drop);
        return button.Badged(IconSprite, drop).With(this);
    }

    protected override void OnStart() => Run(CheckCost());

    private IEnumerable<Wait> CheckCost()
    {
        yield return Wait.Frame;
        while (true)
        {
            while (IconSprite.Active)
                yield return Wait.Seconds(1);

            IconSprite.Active = CheckPurchases() || (Quest && CheckQuest()) || (Relax && CheckRelax());
            if (Date)
            {
                yield return Wait.Seconds(Stage.Whim.Real(0.6f, 1));
                IconSprite.Active |= CheckDate();
                LoadingObj?.Active = false;
            }

            IconSprite.Active |= UseItem && CheckUseItem();
            if (OneCheck)
                yield break;
            yield return Wait.Seconds(1);
        }
    }
}
