/*
 * Hides the result for five seconds, shows the Singo node of each opponent meanwhile, and then
 * brings the result back.
 */
namespace Vantorin.Game;

// The result steps aside for a moment, so that opponents can be reported.
public sealed partial class BattleMgrScript
{
    private const int ReportSeconds = 5;

    public Node SingoBtn { get; } = new();
    public required Node _SingoUI { get; init; }

    public void StartSingoMode() => Rerun(SingoMode());

    private IEnumerable<Wait> SingoMode()
    {
        (BattleEndObj.Active, _SingoUI.Active) = (false, true);
        foreach (var opponent in RedBattleSlot)
            opponent.Singo.Active = true;
        for (var left = ReportSeconds; left > 0; left--)
        {
            // Counts from 5 down to 1, and the result returns in place of a 0. _SingoUI must have
            // a Label below it.
            _SingoUI.GetBelow<Label>()!.Text = $"{left}초후 결과창이 나옵니다.";
            yield return Wait.Seconds(1);
        }
        (BattleEndObj.Active, _SingoUI.Active) = (true, false);
    }
}
