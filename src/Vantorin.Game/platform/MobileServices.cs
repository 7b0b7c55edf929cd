namespace Vantorin.Game;

/// <summary>The door to advertising and the leaderboard. The title screen initialises it.</summary>
public sealed class MobileServices(IAdvertising advertising, ILeaderboard leaderboard)
{
    public bool IsInitialised { get; private set; }
    public IAdvertising Advertising => advertising;
    public ILeaderboard Leaderboard => leaderboard;

    public void Initialise() => IsInitialised = true;
}
