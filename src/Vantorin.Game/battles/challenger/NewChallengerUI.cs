namespace Vantorin.Game;

/// <summary>A challenger waits ten seconds for an answer. His duel is a spear cheaper than the menu's, but holds back all the physical.</summary>
public sealed class NewChallengerUI : Component
{
    /// <summary>He turns up under a pointer that is busy clicking, and those clicks must not stake everything.</summary>
    public const float GuardSeconds = 1;

    private const int Patience = 10;
    private const float BlinkSeconds = 0.1f;

    public required Node TitleObj { get; init; }
    public required Label JukchangCountLabel { get; init; }
    public required Label JukchangCostLabel { get; init; }
    public required Label Count { get; init; }

    /// <summary>The page that explains the duel.</summary>
    public required Node UI_2 { get; init; }

    /// <summary>Lies over the answers and swallows clicks, for <see cref="GuardSeconds"/>.</summary>
    public Control Guard { get; } = new(nameof(Guard));

    public int JukchangCost { get; private set; }

    public void ShowUI2() => UI_2.Active = true;

    public void JukchangStart()
    {
        if (DuelEntry.Book(JukchangCost, physicalLeft: 0))
            DuelEntry.Enter();
    }

    protected override void OnStart()
    {
        JukchangCost = DuelEntry.Cost(discount: 1);
        JukchangCostLabel.Text = $"{JukchangCost}";
        JukchangCountLabel.Text = $"{PlayerScript.Singleton.JukChangCount:n0}";
        After(GuardSeconds, () => Guard.Active = false);
        Run(TitleAni());
        Run(CountStart());
    }

    private IEnumerable<Wait> TitleAni()
    {
        while (true)
        {
            yield return Wait.Seconds(BlinkSeconds);
            TitleObj.Active = !TitleObj.Active;
        }
    }

    private IEnumerable<Wait> CountStart()
    {
        for (var left = Patience; left >= 0; left--)
        {
            Count.Text = $"{left}";
            Count.Punch(0.5f);
            yield return Wait.Seconds(1);
        }
        Node.Close();
    }
}
