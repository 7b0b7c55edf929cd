namespace Vantorin.Game;

/// <summary>An amount of something, as it is promised and shown: a picture and a number.</summary>
public readonly record struct Reward(string Icon, long Amount)
{
    public static Reward Coins(long amount) => new("Coin", amount);

    public static Reward Physical(long amount) => new("Physical", amount);

    public static Reward Spears(long amount) => new("Spear", amount);

    public static Reward Exp(long amount) => new("Exp", amount);

    public static Reward Marbles(long amount) => new("Marble", amount);
}
