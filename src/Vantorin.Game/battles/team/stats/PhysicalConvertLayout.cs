/*
 * Builds the window that changes physical into honour points. Its labels start empty and are
 * filled by PhysicalConvertUIScript, at the start and whenever the slider moves; the hint bubble
 * above the slider is hidden by the script after a few seconds.
 */
namespace Vantorin.Game;

internal static class PhysicalConvertLayout
{
    public static Node Window()
    {
        var convert = new PhysicalConvertUIScript
        {
            Slider = Kit.Slider("Amount", Palette.Gold),
            HonorLabel = Kit.Amount(),
            PhysicalLabel = Kit.Amount(),
            InfoLabel = Kit.Heading("", 36, 400),
            InfoObj = Kit.Bubble(Kit.Text(Caption.TeamConvertInfo, 24, 500), tailX: -200).Bobbing(5, 1),
        };
        // The new value is ignored because the script reads the slider itself. It also divides by
        // a price that is zero until OnStart has set it, so the slider must not report a change
        // before then.
        convert.Slider.Changed = _ => convert.SetSliderValue();

        return Kit.Window(new Frame(Caption.TeamConvertTitle) { Ribbon = Palette.Gold }, convert,
            Kit.Stack(Kit.Showcase(Palette.Purple, Kit.ContentWidth, 330,
                    Kit.Row(24, Kit.Icon("Physical", 140), Kit.Icon("ArrowRight", 80).Pulsing(0.15f), Kit.Icon("Honor", 150).Swaying()).At(0, 66),
                    Kit.DarkPanel(440, 64, convert.InfoLabel).At(0, -56))),
            convert.Slider.Holding(convert.InfoObj.At(0, 84)),
            Kit.Entries(10,
                Kit.Entry("Physical", Caption.Physical, convert.PhysicalLabel.Colored(Palette.Red.Shade)),
                Kit.Entry("Honor", Caption.TeamHonor, convert.HonorLabel.Colored(Palette.Green.Shade))),
            Kit.Button(Caption.TeamConvert, "Refresh", Palette.Green, convert.PhysicalConvertToHonorPoint, 400, 100).Named("ConvertNow"));
    }
}
