/*
 * Runs the simulated advertising inside a whole game: reward videos, interstitial posters and the
 * tip banner. Offers go through the static manager, which passes the reward on, while some tests
 * call the service directly to see what it reports to its own caller. The constructor takes the
 * manager that the main screen made, and xUnit builds the class anew for each test, so the reward
 * count starts at zero. Interstitials depend on the game's clock, which tests move either by a
 * jump or by waiting frame by frame.
 */
namespace Vantorin.Tests;

public sealed class AdvertisingTests : IDisposable
{
    private readonly TestGame game = TestGame.OnMainScreen();
    private readonly MyAdMgr manager;
    private int rewards;

    public AdvertisingTests()
    {
        manager = MyAdMgr.Instance!;
        // The waits below run to minutes; at ten frames a second, 235 seconds take 2,350 frames.
        game.FramesPerSecond = 10;
    }

    private IAdvertising Service => game.Services.Mobile.Advertising;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_takes_all_input_stops_the_game_and_pays_after_five_seconds()
    {
        var time = game.Stage.Time;

        MyAdMgr.Offer(() => rewards++);
        game.Wait(4.8f);
        // The stage's time must be exactly what it was before the offer: waiting moves the video
        // on while the game behind it stands still.
        Assert.Equal((0, time), (rewards, game.Stage.Time));
        Assert.Equal(["Skip"], game.Reachable().Select(found => found.Control.Name));

        game.Wait(0.5f);
        Assert.Equal((1, false), (rewards, game.IsOpen("AdVideo")));
        Assert.True(game.Stage.Time > time);
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_does_not_hold_back_the_interstitial()
    {
        var skips = 0;
        Service.VideoSkipped += () => skips++;
        // Five minutes make an interstitial due already, so if it fails to come at the end, the
        // skipped video has pushed it back.
        game.Clock.Advance(TimeSpan.FromMinutes(5));

        MyAdMgr.Offer(() => rewards++);
        game.Wait(1);
        game.Click("Skip");
        game.Wait(6);

        Assert.Equal((0, 1), (rewards, skips));
        Assert.True(InterstitialComes());
    }

    [Fact]
    public void The_back_key_leaves_a_card_without_reaching_the_game()
    {
        var heard = false;
        MyAdMgr.Offer(() => rewards++);
        // A listener in the scene looks for the key in every frame, and the |= keeps a single hit
        // until the end of the test.
        game.Stage.Scene.Add(new Node().With(new EveryFrame(_ => heard |= game.Stage.Input.WasPressed(Key.Back))));

        game.Press(Key.Back);
        game.Wait(1);

        Assert.Equal((false, false, 0), (game.IsOpen("AdVideo"), heard, rewards));
    }

    [Fact]
    public void A_video_shown_directly_reports_to_its_caller_and_never_repeats_the_managers_last_reward()
    {
        List<VideoResult> results = [];
        MyAdMgr.Offer(() => rewards++);
        game.Wait(6);

        // The second request comes while the first video still runs and fails at once, so Failed
        // is listed before Finished. The count of one reward shows that none of these videos ran
        // the callback left over from the earlier offer.
        Service.ShowVideo(results.Add);
        Service.ShowVideo(results.Add);
        game.Wait(6);
        Service.ShowVideo(results.Add);
        game.Wait(1);
        game.Click("Skip");

        Assert.Equal([VideoResult.Failed, VideoResult.Finished, VideoResult.Skipped], results);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void With_no_video_ready_the_offer_is_refused_and_with_no_manager_it_pays_at_once()
    {
        // A video started directly keeps the service busy, so the offer behind it is turned down.
        // The wait lets that video finish, to show that its end does not pay the refused offer.
        Service.ShowVideo(_ => { });
        MyAdMgr.Offer(() => rewards++);
        game.Wait(5.5f);
        Assert.Equal(0, rewards);
        Assert.Contains(Caption.AdNotReady, game.Alerts);

        // With the manager's node destroyed, the offer runs the reward within the call itself,
        // without a video or a wait.
        manager.Node.Destroy();
        MyAdMgr.Offer(() => rewards++);
        Assert.Equal((1, false), (rewards, game.IsOpen("AdVideo")));
    }

    [Fact]
    public void No_interstitial_comes_in_the_first_five_minutes_nor_within_four_of_the_last_one_or_a_watched_video()
    {
        game.Clock.Advance(TimeSpan.FromSeconds(298));
        Assert.False(InterstitialComes());
        // 298 seconds and 2 more reach the five minutes. The poster that now comes starts the
        // four-minute interval for the steps below.
        game.Wait(2);
        Assert.True(InterstitialComes());

        game.Wait(235);
        Assert.False(InterstitialComes());
        MyAdMgr.Offer(() => rewards++);
        // By now about 475 seconds have passed since the poster, well over four minutes, but only
        // 235 since the video ended. The refusal shows that a watched video starts the interval
        // again; 6 more seconds make 241 and end it.
        game.Wait(5 + 235);
        Assert.False(InterstitialComes());
        game.Wait(6);
        Assert.True(InterstitialComes());
    }

    [Fact]
    public void The_first_manager_outlives_its_scene_and_is_the_only_one_to_pay()
    {
        game.Stage.LoadScene("MainScene");
        game.Step(2);
        // The first manager has lived through the scene change, so this second one gives way and
        // is destroyed. One offer must then pay once, not twice.
        var second = game.Stage.Scene.Add(MyAdMgr.Build());

        MyAdMgr.Offer(() => rewards++);
        game.Wait(6);

        Assert.Equal((manager, true, 1), (MyAdMgr.Instance, second.IsDestroyed, rewards));
    }

    [Fact]
    public void A_return_to_the_main_screen_brings_the_interstitial_and_behind_it_the_banner()
    {
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Stage.LoadScene("MainScene");
        game.Wait(1);
        Assert.Equal((true, false), (game.IsOpen("AdPoster"), game.CanClick("Shop")));

        game.Click("Dismiss");

        Assert.Equal((true, true), (game.IsOpen("AdBanner"), game.CanClick("Shop")));
        // Siblings with a lower index are drawn first, so the banner lies beneath the pop-ups.
        Assert.True(game.Stage.FindNamed("AdBanner")!.SiblingIndex < ObjMgrScript.Singleton.PopUpUI.SiblingIndex);
    }

    [Fact]
    public void The_banner_covers_no_control_and_deals_every_tip_in_turn()
    {
        game.Wait(1);
        var banner = game.Stage.FindNamed("AdBanner")!;
        // Areas are local to their nodes, so the strip and each button are brought into outer
        // coordinates before they are compared.
        var strip = banner.WorldPlacement.ToOuter(banner.Children[0].Area);
        Assert.DoesNotContain(game.ShownNodes.OfType<Button>(), button => button.WorldPlacement.ToOuter(button.Area).Overlaps(strip));

        HashSet<string> seen = [];
        // Each tip stays for 15 seconds, so every pass reads the next one. The set drops repeats,
        // and its size equals the number of tips only if none came twice in the round.
        foreach (var _ in Tip.All)
        {
            seen.Add(Assert.Single(banner.Tree().OfType<Label>()).Text);
            game.Wait(15.1f);
        }
        Assert.Equal(Tip.All.Count, seen.Count);

        manager.HideBanner();
        Assert.False(game.IsOpen("AdBanner"));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    [InlineData(Language.Japanese)]
    public void Every_tip_fits_the_banner_and_the_poster(Language language)
    {
        using var stage = new TestStage(language);
        // One deck serves all the banners, so each pass deals another tip to the banner, while the
        // poster is handed its tip directly.
        var deck = new TipDeck();
        foreach (var tip in Tip.All)
        {
            stage.Add(TipBanner.Build(deck));
            stage.Step();
            var poster = stage.Stage.Overlay.Add(TipPoster.Build(tip));
            stage.Wait(0.6f);

            Assert.Empty(stage.Flaws());
            stage.Tap("Dismiss");
            Assert.True(poster.IsDestroyed);
        }
    }

    /// <summary>
    /// Asks for an interstitial and tells whether one opened. A poster that came is closed again by
    /// a tap, and the game must be running afterwards, so callers can go on at once; but a true
    /// answer also means that the interval to the next one has begun.
    /// </summary>
    private bool InterstitialComes()
    {
        manager.ShowInterstitialAd();
        if (!game.IsOpen("AdPoster"))
            return false;
        game.TapAt(Vector2.Zero);
        Assert.Equal((false, false), (game.IsOpen("AdPoster"), game.Stage.Frozen));
        return true;
    }
}
