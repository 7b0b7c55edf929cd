/*
 * Checks the services that scene scripts share: the object registry, windows made from templates,
 * the object pool, random numbers, sounds by name and the camera shake. The constructor sets up a
 * catalog with one scene and one window template and loads that scene, and xUnit makes a new
 * instance for each test case, so no stage is shared. LoadRoom also serves as the scene change in
 * the middle of a test.
 */
namespace Vantorin.Tests;

public sealed class SceneServiceTests : IDisposable
{
    private readonly TestStage test;

    public SceneServiceTests()
    {
        var catalog = new Catalog();
        catalog.AddScene("Room", () => Kit.Scene(null));
        // The template is moved, enlarged and turned on purpose, so that the window test can see
        // its placement being reset.
        catalog.AddTemplate("UI/Sample", () => Kit.Window("Sample", null, new Node().Sized(300, 300)).At(9, 9).Scaled(3).Turned(45));
        test = new(catalog: catalog);
        LoadRoom();
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_registry_outlives_the_scene_and_finds_the_new_popup_layer()
    {
        // The old layer is kept in a variable because the registry points to another one after the
        // reload.
        var (registry, oldLayer) = (GetObjectScript.Singleton, GetObjectScript.Singleton._PopupUI);

        LoadRoom();

        Assert.Same(registry, GetObjectScript.Singleton);
        Assert.Equal((false, true), (oldLayer.Exists(), registry._PopupUI.Exists()));
    }

    [Fact]
    public void A_window_opens_upright_ignores_an_early_close_and_blocks_clicks_while_it_fades()
    {
        var window = SimpleScript.MakeObjectWithParent("UI/Sample", GetObjectScript.Singleton._PopupUI);
        Assert.Equal(Placement.Identity, window.Placement);

        test.Wait(0.2f);
        test.Click("Close");
        Assert.True(window.Exists());

        // By now the window accepts the close. The button must go dead at once, although the
        // window itself lasts until its fade is over.
        test.Tap("Close");
        Assert.False(test.CanClick("Close"));
        test.Wait(0.3f);
        Assert.False(window.Exists());
    }

    [Fact]
    public void A_pool_hands_out_in_order_never_grows_and_takes_back_only_its_own()
    {
        var pool = new MemoryPool();
        pool.Create(() => new Node(), 3, null);
        Node?[] items = [pool.NewItem(), pool.NewItem(), pool.NewItem()];
        Assert.Null(pool.NewItem());

        // The shelf stands at x = 50, so a returned item that kept its local position would jump
        // there. It is expected at world zero, where it was before it changed parents.
        var (stranger, shelf) = (test.Add(new Node()), test.Add(new Node().At(50, 0)));
        pool.RemoveItem(stranger, shelf);
        pool.RemoveItem(items[1], shelf);

        Assert.Equal((true, false, shelf, Vector2.Zero), (stranger.Active, items[1]!.Active, items[1]!.Parent, items[1]!.WorldPosition));
        // Enumerating the pool gives the items that are handed out, so the returned one is
        // missing.
        Assert.Equal([items[0]!, items[2]!], pool);
        Assert.Same(items[1], pool.NewItem());
        // Creating again, even with a count of zero, destroys the earlier items, handed out or
        // not.
        pool.Create(() => new Node(), 0, null);
        Assert.DoesNotContain(items, item => item.Exists());
    }

    /// <summary>
    /// The upper end is exclusive: 100 to 200 gives at most 199. For 7 to 7 that would be 6, below
    /// the minimum, so Math.Max allows 7. The last range is wider than a long can hold, which
    /// catches an overflow in the subtraction.
    /// </summary>
    [Theory]
    [InlineData(100, 200)]
    [InlineData(7, 7)]
    [InlineData(long.MinValue, long.MaxValue)]
    public void A_random_long_stays_in_its_range(long min, long max) =>
        Assert.All(Enumerable.Range(0, 500), _ => Assert.InRange(SimpleScript.RandomLong(min, max), min, Math.Max(min, max - 1)));

    [Fact]
    public void Effects_are_played_by_their_exact_names()
    {
        List<string> heard = [];
        // Two letters are enough to tell the sounds apart; the lower-case names must add nothing
        // to the list.
        test.Stage.Mixer.Played += sound => heard.Add(sound.Name[..2]);

        foreach (var name in new[] { "Tada", "tada", "S", "s" })
            new PlaySoundScript().PlaySound(name);

        Assert.Equal(["Ta", "S_"], heard);
    }

    [Fact]
    public void A_shake_asked_for_during_a_shake_is_dropped_and_the_camera_comes_home()
    {
        var shaker = ShakeCamera.Main!;
        (shaker.shakeTime, shaker.ShakeStart) = (1, true);
        test.Wait(0.8f);
        Assert.NotEqual(Vector2.Zero, shaker.Node.Position);

        // The shake lasts one second and 0.8 have passed. After 0.4 more the first is over, while
        // a second one, had it been accepted, would still be running.
        shaker.ShakeStart = true;
        test.Wait(0.4f);

        Assert.Equal((false, Vector2.Zero), (shaker.Shaking, shaker.Node.Position));
    }

    private void LoadRoom()
    {
        test.Stage.LoadScene("Room");
        // The scene asked for is taken up by a frame, so the step must follow before anything
        // looks for its objects.
        test.Step();
    }
}
