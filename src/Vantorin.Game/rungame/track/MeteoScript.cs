namespace Vantorin.Game;

/// <summary>A pooled meteor. Nothing but a jump saves a runner that it touches.</summary>
public sealed class MeteoScript : UnitScript
{
    private const float SmoulderSeconds = 2;

    /// <summary>Shows the crash.</summary>
    public Action? Crashed { get; init; }

    /// <summary>Arms the meteor; its fall calls this.</summary>
    public void OnCollider() => UnitCollider.Enabled = true;

    public override void Die()
    {
        UnitCollider.Enabled = false;
        if (IsInView)
        {
            ShakeCamera.Main?.DoShake();
            UtilScript.PlaySound("Snare");
        }

        Crashed?.Invoke();
        Rerun(AutoDie());
    }

    protected override void OnOverlap(Box other, ContactPhase phase)
    {
        if (phase == ContactPhase.Begin && other.Node.Get<CharacterScript>() is { } runner and not MobScript && Node.IsHostileTo(runner.Node))
            runner.Die();
    }

    private IEnumerable<Wait> AutoDie()
    {
        yield return Wait.Seconds(SmoulderSeconds);
        UnitMgrScript.Singleton.Meteo_Pool.RemoveItem(Node, GetObjectScript.Singleton._MemoryPool);
    }
}
