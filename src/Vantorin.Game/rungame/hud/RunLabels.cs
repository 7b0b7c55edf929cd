/*
 * Writes the metres run, the coins and the way left to the safe zone, read afresh in every frame.
 * Each script casts its own node to Label and so must sit on one.
 */
namespace Vantorin.Game;

public sealed class MeterLabelScript : Component
{
    private Label ThisLabel => (Label)Node;

    protected override void OnFrame() => ThisLabel.Write($"{PlayerMgrScript.Singleton.TotalMeter:0.0}m");
}

public sealed class CoinLabelScript : Component
{
    private Label ThisLabel => (Label)Node;

    /// <summary>
    /// More than display: the run's coin count is reset here.
    /// </summary>
    protected override void OnStart() => PlayerMgrScript.Singleton.Coin = 0;

    protected override void OnFrame() => ThisLabel.Write($"{PlayerMgrScript.Singleton.Coin}");
}

/// <summary>Counts down the second half of the way to the safe zone.</summary>
public sealed class InfoSafeZoneScript : Component
{
    public required string InfoText { get; init; }

    private Label Label => (Label)Node;

    protected override void OnFrame()
    {
        var spawner = UnitMgrScript.Singleton;
        // With 150 m between zones, the text appears at 75 m left and goes once this turns
        // negative.
        var left = spawner.MakeSafeZoneMeter - spawner.SafeZoneMeter;
        if (left >= 0 && left <= spawner.MakeSafeZoneMeter / 2)
            Label.Write($"{InfoText}{left:0.0}m");
        else
            Label.Text = "";
    }
}
