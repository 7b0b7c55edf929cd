namespace Vantorin.Game;

/// <summary>The window that the back key opens.</summary>
public sealed class ExitUIScript : Component
{
    /// <summary>Asked of the scene, so that a window which went down with its scene cannot block the next.</summary>
    public static bool OnExitUI => Stage.Find<ExitUIScript>() is not null;

    public void GameExit()
    {
        if (PlayerScript.Instance?.SaveAndLeave() ?? true)
            Stage.LoadScene("Exit");
    }

    public void DestroyUI() => Node.Destroy();

    public void GotoAllianceSite() => Services.Current.Links.Open(Services.Current.Addresses.AllianceSite);
}
