namespace Vantorin.Game;

// The one speech bubble, which son and mother share.
public sealed partial class ObjMgrScript
{
    public Node TalkUI { get; set; } = null!;
    public Label TalkLabel { get; set; } = null!;
    public Node TalkMom { get; set; } = null!;
    public Node TalkSon { get; set; } = null!;

    public void ShowTalk(TalkType speaker, string text)
    {
        // Hiding it first makes it appear afresh.
        TalkUI.Active = false;
        (TalkMom.Active, TalkSon.Active, TalkLabel.Text) = (speaker == TalkType.Mom, speaker == TalkType.Son, text);
        TalkUI.Active = true;
        Boy.Wake();
    }
}
