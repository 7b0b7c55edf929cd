namespace Vantorin.Game;

/// <summary>The sides of the team battle. The numbers are stored in the save.</summary>
public enum Team
{
    None,
    Red,
    Blue,
    Purple,
}
