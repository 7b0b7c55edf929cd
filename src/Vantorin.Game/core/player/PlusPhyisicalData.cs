namespace Vantorin.Game;

/// <summary>One gain, as the main screen's floating label needs it.</summary>
public readonly record struct PlusPhyisicalData(long Count, bool Critical, bool Auto);
