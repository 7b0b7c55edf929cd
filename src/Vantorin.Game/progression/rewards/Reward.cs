namespace Vantorin.Game;

public enum RewardKind
{
    Coins,
    Physical,
    Spears,
    Exp,

    /// <summary>Each drawn at random when it is paid.</summary>
    Marbles,
}

/// <summary>What a claim is worth. Physical passes the rules of a touch, so what arrives may differ from the amount.</summary>
public readonly record struct Reward(RewardKind Kind, long Amount)
{
    public string Icon => Kind switch
    {
        RewardKind.Coins => "Coin",
        RewardKind.Physical => "Physical",
        RewardKind.Spears => "Spear",
        RewardKind.Exp => "Exp",
        _ => "Marble",
    };

    /// <summary>Credits the player, and returns the marbles that were drawn, if any.</summary>
    public Marble[] Grant()
    {
        var player = PlayerScript.Singleton;
        switch (Kind)
        {
            case RewardKind.Coins: player.PlusCoin(Amount); break;
            case RewardKind.Physical: player.PlusPhysical(Amount); break;
            case RewardKind.Spears: player.PlusJukchang((int)Amount); break;
            case RewardKind.Exp: player.PlusExp(Amount); break;
            default: return [.. Enumerable.Range(0, (int)Amount).Select(_ => Marble.Draw().Give())];
        }
        return [];
    }
}
