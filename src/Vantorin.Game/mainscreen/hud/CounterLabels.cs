namespace Vantorin.Game;

// Components that keep a label on one of the player's counters.

public sealed class PhysicalLabelScript : Component
{
    protected override void OnStart() => OnFrame();

    protected override void OnFrame() => ((Label)Node).Write($"{PlayerScript.Singleton.PhysicalCount:n0}");
}

public sealed class MyJukChangCountLabel : Component
{
    /// <summary>Follows the count.</summary>
    public string AddString { get; init; } = "";

    protected override void OnStart() => OnFrame();

    protected override void OnFrame() => ((Label)Node).Write($"{PlayerScript.Singleton.JukChangCount:n0}{AddString}");
}

/// <summary>The touches left to break the ice.</summary>
public sealed class ItemIceLabelScript : Component
{
    protected override void OnStart() => OnFrame();

    protected override void OnFrame() => ((Label)Node).Write($"{PlayerScript.Singleton.ItemDeBuffCount[0]:n0}");
}

/// <summary>A display that is refreshed as it starts and at every fixed step.</summary>
public abstract class SteppedLabelScript : Component
{
    protected static PlayerScript Player => PlayerScript.Singleton;

    protected abstract void SetLabel();

    protected override void OnStart() => SetLabel();

    protected override void OnFixedStep() => SetLabel();
}

public sealed class MyCoinLabelScript : SteppedLabelScript
{
    protected override void SetLabel() => ((Label)Node).Write($"{Player.Coin:n0}");
}

public sealed class JukchangLabelScript : SteppedLabelScript
{
    protected override void SetLabel() => ((Label)Node).Write($"{Player.JukChangCount:n0}");
}
