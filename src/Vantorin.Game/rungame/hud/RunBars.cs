/*
 * Fills the three bars that show the runner's speed and charge. Each script looks the runner up
 * once, when it starts, and from then on only reads from it: the speed bar ten times a second, the
 * charge bars every frame.
 */
namespace Vantorin.Game;

public sealed class PlayerSpeedBarScript : Component
{
    public required Surface SpeedBar { get; init; }

    protected override void OnStart()
    {
        if (PlayerMgrScript.Singleton.MyCharacter is { } runner)
            Run(SetInfoSpeed(runner));
    }

    private IEnumerable<Wait> SetInfoSpeed(CharacterScript CS)
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            // The cast keeps the fraction: level 3 of 12 fills 0.25 of the bar.
            SpeedBar.Fill = (float)CS.SpeedLv / CS.MaxSpeedLv;
        }
    }
}

/// <summary>The charge bar among the controls.</summary>
public sealed class ChargeUIScript : Component
{
    private CharacterScript? MyCharScript { get; set; }
    private Surface SpriteBar => (Surface)Node;

    protected override void OnStart() => MyCharScript = PlayerMgrScript.Singleton.MyCharacter;

    protected override void OnFrame()
    {
        if (MyCharScript.Exists())
            SpriteBar.Fill = MyCharScript.ChargeShare;
    }
}

/// <summary>The charge bar over the player's runner.</summary>
public sealed class CharacterChargeBarScript : Component
{
    private CharacterScript CS { get; set; } = null!;
    private Surface YellowSprite { get; set; } = null!;

    protected override void OnStart()
    {
        // The parent must hold a "Body" to follow, and First throws if no part is named "Yellow".
        Node.Get<SamePositionScript>()!.Target = Node.Parent!.Find("Body");
        YellowSprite = (Surface)Node.Tree().First(node => node.Name == "Yellow");
        CS = Node.GetAbove<CharacterScript>()!;
        // Sets the right share before the first regular frame.
        OnFrame();
    }

    protected override void OnFrame() => YellowSprite.Fill = CS.ChargeShare;
}
