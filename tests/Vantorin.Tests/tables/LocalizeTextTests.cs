/*
 * Checks how texts are looked up by key and language, how placeholders are filled, and how a
 * script translates the label it is attached to. Each test opens a TestStage first and disposes it
 * at the end, since the stage supplies the device language, the log lines and the frames that the
 * checks depend on.
 */
using static Vantorin.Game.LocalizeTextScript;

namespace Vantorin.Tests;

public class LocalizeTextTests
{
    [Theory]
    [InlineData(Language.Korean, "전투", "브론즈 IV", "차가운 얼음 마우스 패드", "피지컬 1,000 도달")]
    [InlineData(Language.Japanese, "戦闘", "ブロンズⅣ", "冷たい氷マウスパッド", "フィジカル1,000到達")]
    [InlineData(Language.English, "Battle", "Bronze IV", "Freezing cold mouse pad", "Achieved 1,000 Physical")]
    public void Texts_follow_the_language_the_device_has_now(Language language, string battle, string tier, string pad, string mission)
    {
        // The stage starts in Japanese and one text is read before the switch, so a lookup that
        // held on to its first language would fail.
        using var stage = new TestStage(Language.Japanese);
        _ = GetLocalizeText("string_text_02");

        Stage.Current.Device.Language = language;

        Assert.Equal(
            (battle, tier, pad, mission),
            (GetLocalizeText("string_text_02"), GetExpTitle("level_2"), GetMousePad("level_3"), GetQuestPhysicalTitle("level_1")));
        Assert.Equal("", GetMousePad("level_11"));
    }

    [Fact]
    public void Placeholders_are_filled_and_mark_up_is_left_for_the_label()
    {
        using var stage = new TestStage();

        Assert.Equal("30 sec later, it will be saved automatically.", GetLocalizeTextWithChangeValue("string_text_388", "30"));
        // The expected string is verbatim: the text holds a backslash and an n, not a line break.
        Assert.Equal(@"After 5minutes \nyou can rest", Caption.RelaxCooldown.With("5"));
        // This caption marks its number with {0}, which With leaves alone and Format fills.
        Assert.Equal("Unlock when winning [ff3333]{0}times", Caption.UnlockAfterWins.With("3"));
        Assert.Equal("Unlock when winning [ff3333]3times", Caption.UnlockAfterWins.Format(3));
    }

    [Fact]
    public void A_caption_stands_for_its_text()
    {
        using var stage = new TestStage();

        Assert.Equal(new Caption("Confirm", "string_text_47"), Caption.Confirm);
        // The cast and the interpolation must both give the text and not the record's own
        // printout.
        Assert.Equal(("You need more gold.", "You need more gold."), ((string)Caption.NotEnoughCoins, $"{Caption.NotEnoughCoins}"));
    }

    [Fact]
    public void An_unknown_key_is_logged_and_shows_as_nothing()
    {
        using var stage = new TestStage();

        // Ids are padded to two digits, so string_text_1 is not string_text_01, and level_51 is
        // one past the fifty rows of MyMouse_Db.
        Assert.Equal("", GetLocalizeText("string_text_1") + GetMouseName("level_51"));
        Assert.Equal(2, stage.LogLines.Count);
    }

    /// <summary>
    /// A text that merely contains a key stays as it is without a log line, while "string" is
    /// logged and still shown.
    /// </summary>
    [Theory]
    [InlineData("string_text_47", "Confirm", 0)]
    [InlineData("see string_text_47", "see string_text_47", 0)]
    [InlineData("string", "string", 1)]
    public void A_label_that_holds_a_key_is_translated_when_created(string text, string shown, int logLines)
    {
        using var stage = new TestStage();

        var label = stage.Add(new Label(text).With(new LocalizeTextScript()));

        Assert.Equal((shown, logLines), (label.Text, stage.LogLines.Count));
    }

    [Fact]
    public void A_key_set_later_is_translated_a_frame_after_asking()
    {
        using var stage = new TestStage();
        var script = new LocalizeTextScript();
        var label = stage.Add(new Label().With(script));

        // The label is still empty when the wait starts. The key is set afterwards and only the
        // next frame translates it.
        script.Run(script.wait());
        label.Text = Caption.Battle.Key;
        stage.Step();

        Assert.Equal("Battle", label.Text);
    }
}
