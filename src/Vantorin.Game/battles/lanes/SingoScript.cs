namespace Vantorin.Game;

/// <summary>An opponent's report button. It only lets off steam: nothing is sent or stored.</summary>
public sealed class SingoScript : Component
{
    public required Node SingoIcon { get; init; }
    public required Node LoadingIcon { get; init; }
    public required Node CompleteIcon { get; init; }

    public void StartSingo()
    {
        if (SingoIcon.Active)
            Run(Ani());
    }

    private IEnumerable<Wait> Ani()
    {
        (SingoIcon.Active, LoadingIcon.Active) = (false, true);
        yield return Wait.Seconds(Stage.Whim.Real(0.5f, 1.5f));
        (LoadingIcon.Active, CompleteIcon.Active) = (false, true);
    }
}
