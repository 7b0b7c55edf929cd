namespace Vantorin.Game;

/// <summary>Shows how near the player's physical is to the price of the next allowance. Once it is there, the shop's badge takes over.</summary>
public sealed class MonthPaySpriteScript : Component
{
    public required Bar SliderSprite { get; init; }
    public required Tween TS { get; init; }

    public void CheckMonthPay()
    {
        var player = PlayerScript.Singleton;
        if (player.MonthPayLv >= player.MaxMonthPayLv)
        {
            Node.Active = false;
            return;
        }

        var price = Levels.MonthPay(player.MonthPayLv + 1)._cost;
        TS.Replay();
        SliderSprite.Fill = (float)((double)player.PhysicalCount / price);
        Node.Scaled(player.PhysicalCount >= price ? 0 : 1);
    }

    protected override void OnStart() => CheckMonthPay();
}
