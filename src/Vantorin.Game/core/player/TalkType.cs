namespace Vantorin.Game;

/// <summary>Who speaks in the main screen's bubble.</summary>
public enum TalkType
{
    Mom,
    Son,
}
