namespace Vantorin.Game;

/// <summary>The answer of a cooldown check.</summary>
/// <param name="Result">The action may run now.</param>
/// <param name="LateTime">Otherwise the time still to wait, in the unit of the check.</param>
public readonly record struct ActionTime(bool Result, int LateTime);
