namespace SheetTables;

// Some sheets keep numbers in text columns. The game reads those through the members below, so that every reader parses alike.

public partial class Exp_DbRow
{
    /// <summary>The experience that fills the tier.</summary>
    public long MaxExp => Cell.ReadLong(_max_exp, "max_exp");
}

public partial class MyMouse_DbRow
{
    /// <summary>The price in coins.</summary>
    public long Cost => Cell.ReadLong(_cost, "cost");
}

public partial class AutoPhysical_DbRow
{
    /// <summary>Seconds between two automatic touches.</summary>
    public float Time => Cell.ReadFloat(_time, "time");

    /// <summary>The price in physical.</summary>
    public long Cost => Cell.ReadLong(_cost, "cost");
}

public partial class Girl_DbRow
{
    /// <summary>The mission lines that winning her opens.</summary>
    public int[] UnlockQuest => Array.ConvertAll(_unlock_quest.Split(','), line => Cell.ReadInt(line, "unlock_quest"));
}

/// <summary>A row holds one step of all mission lines side by side: three titles, goal, reward and reward type for each.</summary>
public partial class Quest_DbRow
{
    private const int ColumnsPerLine = 6;
    private const int GoalColumn = 3;
    private const int RewardColumn = 4;
    private const int RewardTypeColumn = 5;
    private const string FinishedMark = "NONE";

    /// <summary>The step's target, or null when the line is finished.</summary>
    public long? Goal(int line) => Column(line, GoalColumn) is not (FinishedMark or "") and var goal ? Cell.ReadLong(goal, "Goal") : null;

    public long Reward(int line) => Cell.ReadLong(Column(line, RewardColumn), "Reward");

    public string RewardType(int line) => Column(line, RewardTypeColumn);

    private string Column(int line, int column) => this[line * ColumnsPerLine + column];
}
