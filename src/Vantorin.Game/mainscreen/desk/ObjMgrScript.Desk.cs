/*
 * Dresses the desk in the player's chosen pictures and answers each gain with motion and a flying
 * label. ShowPlusPhysicalLabel takes a holder from the pool and runs FloatGain, which styles its
 * label, lets Gains move it for half a second and then gives the holder back.
 */
namespace Vantorin.Game;

// The mouse, hand and pad, and how they answer a gain.
public sealed partial class ObjMgrScript
{
    public const int GainLabels = 50;
    /// <summary>
    /// GainStream divides the holder's X by this to get a lean between -1 and 1, so the draw in
    /// FloatGain must keep to the same bound.
    /// </summary>
    public const int GainSpread = 67;

    private const float PlainGainType = 40, LoudGainType = 90;

    public Sprite MouseSprite { get; set; } = null!;
    public Sprite HandSprite { get; set; } = null!;
    public Sprite MousePadSprite { get; set; } = null!;
    public Node MouseObj { get; set; } = null!;
    public MouseMotion MouseAni { get; set; } = null!;
    public Node PlusPhysicalLabelUI { get; set; } = null!;
    public BoyScript Boy { get; } = new();
    public GainStream Gains { get; } = new();

    private MemoryPool PlusPhysicalLabelPool { get; } = new();

    /// <summary>
    /// The debuff only overrides the picture; SelectMouseLv stays as it was, so a call after the
    /// flag clears shows the chosen mouse again.
    /// </summary>
    public void ChangeMouseSprite() => MouseSprite.Picture = Kit.Numbered("Mouse_", Player.SetDebuffMouseLv1 ? 1 : Player.SelectMouseLv);

    public void ChangeHandSprite() => HandSprite.Picture = Kit.Numbered("Hand_", Player.UseHandCode);

    public void ChangePadSprite() => MousePadSprite.Picture = Kit.Numbered("Pad_", Player.UsePadCode);

    public void PlayMouseAni()
    {
        MouseAni.Touch();
        PhysicalCounter.Punch(0.1f);
        Boy.Nod();
    }

    public void ShowPlusPhysicalLabel(PlusPhyisicalData value)
    {
        if (value.Critical)
        {
            MouseAni.Critical();
            Boy.React(BoyScript.Happy, 0.6f);
        }

        // With every label in the air, the gain goes without one.
        if (PlusPhysicalLabelPool.NewItem() is { } item)
            Run(FloatGain(item, value));
    }

    private IEnumerable<Wait> FloatGain(Node item, PlusPhyisicalData value)
    {
        // GainStream reads the holder's X as side and distance, and its Y as starting height.
        var label = item.At(Stage.Whim.Int(-GainSpread, GainSpread), Stage.Whim.Int(0, 50)).GetBelow<Label>()!;
        label.Write($"+ {value.Count:n0}");
        label.FontSize = value.Critical || value.Auto ? LoudGainType : PlainGainType;
        label.Outline = label.FontSize / 9;
        // The first match wins: with a maximum of 100, a critical at stress 50 is red, not yellow.
        label.Color = Player.StressValue >= Player.MaxStressValue / 2 ? Color.Red
            : value.Critical ? Signal.Yellow
            : value.Auto ? Signal.Cyan
            : Color.White;
        // Red would be lost in ink.
        label.OutlineColor = label.Color == Color.Red ? Palette.Cream : Palette.Ink;

        Gains.Launch(label);
        yield return Wait.Seconds(GainStream.Seconds);
        // Landing comes first, or Gains would go on posing a label whose holder is back in the
        // pool.
        Gains.Land(label);
        PlusPhysicalLabelPool.RemoveItem(item, PlusPhysicalLabelUI);
    }
}
