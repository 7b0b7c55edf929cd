namespace Vantorin.Game;

/// <summary>A pooled coin. Any runner takes it, but only the player's is paid.</summary>
public sealed class CoinScript : UnitScript
{
    /// <summary>Its worth.</summary>
    public int Coin { get; init; }

    /// <summary>Shows that the player has taken it.</summary>
    public Action? Collected { get; init; }

    protected override void OnOverlap(Box other, ContactPhase phase)
    {
        if (phase != ContactPhase.Begin)
            return;

        if (PlayerMgrScript.Singleton is var run && other.Node == run.MyCharObj)
        {
            run.Coin += Coin;
            UtilScript.PlaySound("S");
            Collected?.Invoke();
        }

        if (other.Node.Name == "DeadLine" || other.Node.Get<CharacterScript>() is { CharType: CharacterType.Player })
            UnitMgrScript.Singleton.Coin_Pool.RemoveItem(Node, GetObjectScript.Singleton._MemoryPool);
    }
}
