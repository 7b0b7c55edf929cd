namespace Vantorin.Engine;

/// <summary>The language of the device. Every language the game does not speak counts as English.</summary>
public enum Language
{
    English,
    Korean,
    Japanese,
}
