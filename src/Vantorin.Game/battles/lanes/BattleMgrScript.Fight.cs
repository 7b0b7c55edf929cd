/*
 * Plays the lanes against each other and keeps the score. After the countdown, Battle sends off
 * one pair at a time, and LoseLane receives each result and awards the point. A crushing win in
 * the first lane takes the other way out through IE_SoonOkSal, which stops Battle. Both ways end
 * in ShowBattleEnd.
 */
namespace Vantorin.Game;

// From the countdown to the last lane.
public sealed partial class BattleMgrScript
{
    private const float SecondsPerLane = 0.7f;

    public Countdown BattleCountObj { get; } = new();
    public required Label RedPointLabel { get; init; }
    public required Label BluePointLabel { get; init; }
    public required Node[] DrawObj { get; init; }
    public required HitBurst[] HitEffect { get; init; }
    public required Node SoonOkSalObj { get; init; }

    /// <summary>
    /// The setter passes through ShowPoint, so an assignment also rewrites and punches the label,
    /// even when the number stays the same.
    /// </summary>
    public int RedPoint { get; private set => field = ShowPoint(RedPointLabel, value); }
    public int BluePoint { get; private set => field = ShowPoint(BluePointLabel, value); }

    /// <summary>The first fighter out beat the whole other side alone, which ends the battle at once.</summary>
    public bool SoonOkSal { get; private set; }

    public void LoseLane(BattleSlotScript loser, Fighter winner)
    {
        var side = loser.IsRed ? RedBattleSlot : BlueBattleSlot;
        // The sum takes in the whole losing side, the beaten fighter included, and the winner must
        // exceed it: 500 beats a side of 450, but not one of 500. Int128 keeps several large
        // 64-bit amounts from overflowing.
        if (IsNormal && loser.Round == 0 && side.Aggregate(Int128.Zero, (sum, slot) => sum + slot.PhysicalCount) < winner.PhysicalCount)
        {
            (BluePoint, RedPoint) = loser.IsRed ? (Lanes, 0) : (0, Lanes);
            Run(IE_SoonOkSal(side));
        }
        else if (loser.IsRed)
        {
            BluePoint++;
        }
        else
        {
            RedPoint++;
        }
    }

    private static int ShowPoint(Label label, int points)
    {
        label.Text = $"{points}";
        label.Punch(0.8f);
        return points;
    }

    private IEnumerable<Wait> BattleCountStart()
    {
        MySlot.ShowBuffPhy();
        foreach (var second in BattleCountObj.Count())
            yield return second;
        yield return Wait.Seconds(1);
        Run(Battle());
    }

    private IEnumerable<Wait> Battle()
    {
        for (var lane = 0; lane < Lanes; lane++)
        {
            // Round is set before the pair moves, because LoseLane reads it to tell whether this
            // was the first lane.
            RedBattleSlot[lane].Round = BlueBattleSlot[lane].Round = lane;
            RedBattleSlot[lane].Move = BlueBattleSlot[lane].Move = true;
            // A fixed pause, not a wait for the result: the next pair leaves after 0.7 seconds,
            // and the end follows the last pair by as much.
            yield return Wait.Seconds(SecondsPerLane);
        }
        ShowBattleEnd();
    }

    private IEnumerable<Wait> IE_SoonOkSal(BattleSlotScript[] losers)
    {
        SoonOkSal = SoonOkSalObj.Active = true;
        // Without this the remaining lanes would still start, and Battle would call ShowBattleEnd
        // a second time.
        Stop(nameof(Battle));
        UtilScript.PlaySound("Snare");
        yield return Wait.Seconds(1.2f);

        SoonOkSalObj.FadeAway();
        ShakeCam();
        foreach (var slot in losers)
            slot.KnockOut();
        yield return Wait.Seconds(1);
        ShowBattleEnd();
    }
}
