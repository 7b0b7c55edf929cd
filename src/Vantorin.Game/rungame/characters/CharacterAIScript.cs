/*
 * Once started below a character, it finds that character and keeps two endless routines going,
 * one rolling for jumps and one raising the speed level.
 */
namespace Vantorin.Game;

/// <summary>The brain of a computer runner: it taps Jump and Run at random.</summary>
public sealed class CharacterAIScript : Component
{
    private const int JumpOdds = 8;

    private CharacterScript CS { get; set; } = null!;

    protected override void OnStart()
    {
        CS = Node.GetAbove<CharacterScript>()!;
        CS.isControlUnit = false;
        Run(RandomAction());
        Run(RandomSpeed());
    }

    private IEnumerable<Wait> RandomAction()
    {
        while (true)
        {
            if (UtilScript.GetProbability(JumpOdds))
                CS.Jump();

            yield return Wait.Seconds(Chance.Real(0.01f, CS.inSafeZone ? 6 : 1));
        }
    }

    private IEnumerable<Wait> RandomSpeed()
    {
        while (true)
        {
            // A level gained outside a safe zone lasts 0.5 seconds, so taps at most 0.4 seconds
            // apart overlap and keep the runner above level 1.
            yield return Wait.Seconds(Chance.Real(0.1f, 0.4f));
            CS.SpeedLvUp();
        }
    }
}
