namespace Vantorin.Game;

internal static class SpeechLayout
{
    private const float Height = 92;

    /// <summary>The son's lines point at the boy; for hers, the mother pops up beside him.</summary>
    public static Node Bubble(ObjMgrScript screen) => screen.TalkUI = Kit.Group("Talk",
        screen.TalkMom = Kit.Picture("Mother", 160, 180).Named("Mom").At(-160, 126).PopsIn(0.08f),
        new Plate(Kit.Outlined(Color.White, 26, 5), Places.MiddleWidth, Height),
        screen.TalkSon = new Sprite("BubbleTail") { Name = "Son", Scale = new(1, -1) }.At(130, Height / 2 + 10),
        screen.TalkLabel = Kit.Text("", 26).Sized(Places.MiddleWidth - 36, Height - 16)).At(Places.Speech).PopsIn(from: 0.6f).Passing(4);
}
