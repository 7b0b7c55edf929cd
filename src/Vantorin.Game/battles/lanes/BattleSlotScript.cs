namespace Vantorin.Game;

/// <summary>One of the six fighters of a lane battle. The higher physical takes the lane.</summary>
public sealed class BattleSlotScript : Fighter
{
    public string WinText { get; set; } = "";

    /// <summary>The lane, given at the launch.</summary>
    public int Round { get; set; }

    public required Label BuffPhyLabel { get; init; }
    public required Node WinTextObj { get; init; }
    public required Node You { get; init; }

    /// <summary>The place of an opponent's report button.</summary>
    public Node Singo { get; } = new Node("Singo").Hidden();

    /// <summary>The menu writes the word for "empty" into a record without a victory text, and that is nothing to shout.</summary>
    public bool HasWinText => WinText != "" && WinText != Caption.WinTextEmpty.Text;

    public override void ShowData()
    {
        base.ShowData();
        WinTextObj.GetBelow<Label>()!.Text = WinText;
    }

    public void SetBuffPhy(long PlusPhy) => BuffPhyLabel.Text = $"+{PlusPhy:n0}";

    public void ShowBuffPhy()
    {
        if (BuffPhyLabel.Text != "")
            After(0.3f, () => BuffPhyLabel.Active = true);
    }

    protected override void Meet(Fighter other)
    {
        var battle = BattleMgrScript.Singleton;
        battle.ShakeCam();
        if (PhysicalCount < other.PhysicalCount)
        {
            KnockOut();
            battle.LoseLane(this, other);
        }
        else if (PhysicalCount == other.PhysicalCount)
        {
            battle.DrawObj[Round].Active = true;
        }
        else
        {
            WinTextObj.Active = HasWinText;
        }
        Card.Flash();
        battle.HitEffect[Round].Play();
    }
}
