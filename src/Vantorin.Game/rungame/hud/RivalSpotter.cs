namespace Vantorin.Game;

/// <summary>Gives computer runners that are out of view a distance indicator, so that none arrives unannounced.</summary>
public sealed class RivalSpotter(Template indicator) : Component
{
    protected override void OnFrame()
    {
        foreach (var unit in GetObjectScript.Singleton._UnitLine!.Children)
        {
            if (unit.Get<CharacterScript>() is { CharType: CharacterType.Player, isDie: false, IsInView: false }
                && AnotherDistanceUIScript.AnchorFor(unit).Children.Count == 0)
            {
                SimpleScript.MakeObjectWithParent(indicator, Node).Get<AnotherDistanceUIScript>()!.SetTarget(unit);
                return;
            }
        }
    }
}
