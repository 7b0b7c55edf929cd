namespace Vantorin.Game;

/// <summary>The connection error. Its way back starts over from the title and the stored record.</summary>
public sealed class ErrUIScript : Component
{
    public void ResetGame()
    {
        if (PlayerScript.Instance?.SaveAndLeave() ?? true)
            Stage.LoadScene("Title");
    }
}
