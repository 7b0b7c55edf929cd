namespace Vantorin.Game;

/// <summary>A lane, and its index in every per-lane array.</summary>
public enum BattlePosition
{
    Top,
    Middle,
    Bottom,
}

public enum BattleType
{
    AI,
    Normal,
}

public enum BattleResult
{
    Win,
    Lose,
}

/// <summary>A duel action, and the index of its button and effect.</summary>
public enum BattleSlotState
{
    Attack,
    Defence,
    Plus,
}
