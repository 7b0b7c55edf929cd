namespace Vantorin.Game;

/// <summary>What the buttons that open things do. Their sound is the kit button's own.</summary>
public static class MyButtonScript
{
    /// <summary>A window was opened in this frame. Going by the frame's number, the guard lets go in every scene.</summary>
    public static bool TwoTouch => Stage.Shared<Guard>().Frame == Stage.Current.FrameCount;

    public static void ShowPopupUI(string template)
    {
        if (TwoTouch)
            return;
        Stage.Shared<Guard>().Frame = Stage.Current.FrameCount;
        UtilScript.OpenPopup(template);
    }

    /// <summary>The click of a button that opens a window.</summary>
    public static Action Opening(string template) => () => ShowPopupUI(template);

    private sealed class Guard
    {
        public long Frame = -1;
    }
}
