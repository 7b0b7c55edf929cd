namespace Vantorin.Game;

// The share button, which looks in for a few seconds after every coin gain or spend.
public sealed partial class ObjMgrScript
{
    private const int ShareOfferSeconds = 7;
    private const int ShareLockSeconds = 5;

    /// <summary>It carries the <see cref="MoveTween"/> that takes it away.</summary>
    public Node ShareBtn { get; set; } = null!;

    public Label ShareCountLabel { get; set; } = null!;

    public void Share() => Run(ShowShareLockUI());

    private IEnumerable<Wait> HideShareBtn()
    {
        var exit = ShareBtn.Get<MoveTween>()!;
        exit.Rewind();
        ShareBtn.Active = true;
        for (var left = ShareOfferSeconds; left > 0; left--)
        {
            ShareCountLabel.Write($"{left}");
            yield return Wait.Seconds(1);
        }

        ShareCountLabel.Text = "0";
        exit.Play();
    }

    private IEnumerable<Wait> ShowShareLockUI()
    {
        var notice = Open("UI/ShareLock");
        var count = (Label)notice.Find("Count")!;
        for (var left = ShareLockSeconds; left > 0; left--)
        {
            count.Write($"{left}");
            count.Punch(0.3f);
            yield return Wait.Seconds(1);
        }

        notice.Destroy();
    }
}
