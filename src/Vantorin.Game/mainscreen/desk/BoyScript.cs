/*
 * Chooses the boy's picture and height anew on every frame. React, Nod and Wake only leave values
 * behind for OnFrame to read, so they may be called at any time and in any order. The component
 * must sit on a Sprite, whose picture it replaces.
 */
namespace Vantorin.Game;

/// <summary>The boy behind the desk. His face tells how things stand, and he nods along with the clicks.</summary>
public sealed class BoyScript : Component
{
    public const string Happy = "Boy_Happy";
    public const string Sad = "Boy_Sad";
    public const string Shocked = "Boy_Shocked";

    private const float DozesAfter = 45;
    private const float BlinkEvery = 3.7f, BlinkSeconds = 0.14f;
    private const float NodDepth = 9, NodSeconds = 0.18f;

    private (string Face, double Until) reaction;
    private long touchesSeen;
    private double lastStirred;
    private float nod;

    private static PlayerScript Player => PlayerScript.Singleton;

    /// <summary>
    /// The first match wins, so fever hides even a fresh reaction. A blink fills the end of each
    /// 3.7 seconds, from 3.56 on.
    /// </summary>
    private string Face =>
        Player.FeverTime ? "Boy_Fever"
        : Stage.Time < reaction.Until ? reaction.Face
        : Player.CurrentDeBuff == DeBuffItem.IceMouse ? Shocked
        : Player.StressValue >= Player.MaxStressValue / 2 ? "Boy_Tired"
        : Stage.Time - lastStirred > DozesAfter ? "Boy_Asleep"
        : Stage.Time % BlinkEvery > BlinkEvery - BlinkSeconds ? "Boy_Blink"
        : "Boy";

    /// <summary>
    /// A new reaction replaces the last, even one with longer to run.
    /// </summary>
    public void React(string face, float seconds) => reaction = (face, Stage.Time + seconds);

    public void Nod() => nod = 1;

    public void Wake() => lastStirred = Stage.Time;

    protected override void OnStart()
    {
        Wake();
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (Player.TotalTouch != touchesSeen || Stage.Input.TouchCount > 0)
        {
            touchesSeen = Player.TotalTouch;
            Wake();
        }
        ((Sprite)Node).Picture = Face;

        // He only ever sinks: the desk hides where his picture ends.
        var breath = 2 + 2 * (float)double.SinPi(Stage.Time * 0.7);
        // Breath runs from 0 to 4 and a full nod adds 9, so Y stays between 0 and -13.
        Node.Y = -breath - NodDepth * nod;
        nod = Math.Max(0, nod - FrameTime / NodSeconds);
    }
}
