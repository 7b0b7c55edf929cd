namespace Vantorin.Game;

// The running debuff as it is shown, and the countdown that ends all of them but the ice.
public sealed partial class ObjMgrScript
{
    /// <summary>In the order of <see cref="DeBuffItem"/>, from the ice on.</summary>
    private static readonly Caption[] DeBuffNames =
    [
        Caption.DebuffIceMouse, Caption.DebuffPhysicalDown, Caption.DebuffNoAIBattle, Caption.DebuffStressUp,
        Caption.DebuffNoMonthPay, Caption.DebuffMouseLv1, Caption.DebuffNoAutoTouch,
    ];

    public Node DeBuffPanel { get; set; } = null!;
    public Sprite ItemTopUIIcon { get; set; } = null!;
    public Label ItemTopUILabel { get; set; } = null!;
    public Label DeBuffInfoLabel { get; set; } = null!;
    public Label DeBuffNickLabel { get; set; } = null!;

    /// <summary>What the physical-down debuff took from a gain.</summary>
    public Label DeBuffLabel { get; set; } = null!;

    public Node MouseIce { get; set; } = null!;

    /// <summary>The attacker of the debuff on show; null until one has been shown.</summary>
    public string? DeBuffNick { get; private set; }

    /// <summary>The seconds that the debuff's countdown shows; null for the ice, which has none.</summary>
    public int? DeBuffSecondsLeft { get; private set; }

    public void ShowDeBuffItemIcon(DeBuffData data, int time)
    {
        DeBuffPanel.Active = true;
        DeBuffNickLabel.Text = DeBuffNick = data.Nick;
        DeBuffInfoLabel.Text = DeBuffNames[data.ItemCode - 1];
        ItemTopUIIcon.Picture = Kit.Numbered("Item_Icon_", data.ItemCode);
        (ItemTopUILabel.Text, DeBuffSecondsLeft) = ("", null);
        Stop(nameof(ShowDeBuffTime));
        if (data.ItemCode != (int)DeBuffItem.IceMouse)
            Run(ShowDeBuffTime(time));
    }

    public void HideDeBuffItemIcon() => DeBuffPanel.Active = false;

    public void ShowDeBuffLoss(long lost)
    {
        DeBuffLabel.Write($"-{lost:n0}");
        DeBuffLabel.Get<Tween>()!.Replay();
    }

    public void ShowMouseIce(bool shown)
    {
        if (MouseIce.Active && !shown)
        {
            AttackLayout.Shards(30).FireAt(MouseIce);
            Boy.React(BoyScript.Happy, 2);
        }
        MouseIce.Active = shown;
    }

    /// <summary>A touch on the frozen mouse: it straightens, shudders and sheds splinters.</summary>
    public void PlayIceChip()
    {
        MouseAni.Shudder();
        SimpleScript.MakeObjectWithParent("Effect/Ice_Effect_01", MouseObj).At(Stage.Whim.Int(-70, 70), Stage.Whim.Int(0, 200));
    }

    private IEnumerable<Wait> ShowDeBuffTime(int time)
    {
        for (var left = PlayerScript.DeBuffCountdown(time); left > 0; left--)
        {
            DeBuffSecondsLeft = left;
            ItemTopUILabel.Write($"{left:n0}");
            yield return Wait.Seconds(1);
        }

        Player.CurrentDeBuff = PlayerScript._SaveItemData.SaveDeBuff = DeBuffItem.None;
        HideDeBuffItemIcon();
        ChangeMouseSprite();
        Player.DebuffOnSwitch();
    }
}
