/*
 * Checks how input turns into speed, pushes, jumps and charge, and how the track and the distance
 * labels follow. The base class supplies a run without spawns, so speed changes come from the
 * input under test. Most tests send input, let a measured time pass and compare distance, speed or
 * charge with fixed figures.
 */
namespace Vantorin.Tests;

public sealed class RunControlTests : EmptyTrack
{
    [Fact]
    public void Speed_10_covers_two_and_a_half_metres_a_second_and_pulls_units_with_the_ground()
    {
        var thorn = Game.PlaceUnit(Thorn, 1200);
        var ground = (ScrollLayer)Game.Stage.FindNamed("Run_Ground")!;
        var (metres, x, offset) = (Manager.TotalMeter, thorn.WorldPosition.X, ground.Offset);

        Game.Wait(1);

        Assert.Equal(2.5f, Manager.TotalMeter - metres, 0.001f);
        Assert.Equal(0.8f * Space.WorldUnit, x - thorn.WorldPosition.X, 0.1f);
        // The offset is counted in tiles, so it is multiplied by the tile's width before it can be
        // compared with the thorn's path; both must move 0.8 units or the thorn would slide over
        // the ground.
        Assert.Equal(0.8f * Space.WorldUnit, (ground.Offset - offset) * ground.TileWidth, 0.1f);
    }

    /// <summary>
    /// One push is worth 1.0156 metres on top of the 2.5 run in a second. Five calls still give 2.5
    /// + 4 × 1.0156 = 6.5624, since the fifth is ignored.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 1.0156f)]
    [InlineData(1, -15, -1.0156f)]
    [InlineData(5, 15, 4 * 1.0156f)]
    public void Up_to_four_impulses_push_the_run(int impulses, float speed, float pushed)
    {
        var scroll = Game.The<BgMgrScript>();
        var before = Manager.TotalMeter;

        for (var i = 0; i < impulses; i++)
            scroll.Move(speed);
        Game.Wait(1);

        Assert.Equal(2.5f + pushed, Manager.TotalMeter - before, 0.002f);
        Assert.Equal(0, scroll.StaticCount);
    }

    [Fact]
    public void Taps_raise_the_speed_to_its_limit_and_each_is_taken_back()
    {
        for (var i = 0; i < 6; i++)
            Game.Tap("RunRun");
        Game.Wait(0.15f);
        Assert.Equal((25, 1), (Runner.MoveSpeed, Game.The<PlayerSpeedBarScript>().SpeedBar.Fill));

        Game.Wait(0.5f);
        // The bar is not the plain ratio of speed to limit: speed 10 fills a quarter, though 10 /
        // 25 would be 0.4.
        Assert.Equal((10, 0.25f), (Runner.MoveSpeed, Game.The<PlayerSpeedBarScript>().SpeedBar.Fill));
    }

    /// <summary>
    /// The tap itself is one more finger, so one other makes two and pushes, while two others make
    /// three and don't. The count is read at once, because a push is used up within a second.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void Move_pushes_unless_three_fingers_are_down(int otherFingers, int impulses)
    {
        for (var finger = 1; finger <= otherFingers; finger++)
            Game.Send(new(InputKind.Press, default) { Pointer = finger });

        Game.Tap("RunMove");

        Assert.Equal(impulses, Game.The<BgMgrScript>().StaticCount);
    }

    [Fact]
    public void A_jump_costs_two_swings_of_charge_and_a_held_key_jumps_again()
    {
        Runner.Charge = 50;

        Game.Send(new(InputKind.KeyDown) { Key = Key.Z });
        Game.Wait(0.6f);
        // The first jump takes 6, from 50 to 44. The second would leave 38, and the range up to 41
        // allows for one swing's gain of 3 between them.
        Assert.Equal((true, 44), (Runner.Jumping, Runner.Charge));

        Game.Wait(0.3f);
        Assert.True(Runner.Jumping);
        Assert.InRange(Runner.Charge, 38, 41);
    }

    /// <summary>
    /// The key is never released. Its sound must keep the rhythm of the jumps, three in two
    /// seconds, even in the safe zone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_key_is_heard_once_a_jump(bool sheltered)
    {
        Runner.SetSafeZone(sheltered);

        Game.Send(new(InputKind.KeyDown) { Key = Key.Z });
        Game.Wait(2);

        Assert.Equal(3, Game.Sounds.Count(sound => sound == "Jump"));
    }

    [Fact]
    public void Each_edge_announces_one_rival_and_lets_go_of_a_dead_one()
    {
        var first = PlaceSteady(Knight, -900);
        PlaceSteady(Archer, -1100);
        var left = GetObjectScript.Singleton._Distance!.Find("Left")!;
        Game.Step(3);
        // Two rivals are behind, but the edge holds one label, for the nearer; when that rival
        // dies, the other takes its place.
        Assert.Equal("3.6m", ((Label)Assert.Single(left.Children)).Text);

        first.Die();
        Game.Step(3);
        Assert.Equal("4.8m", ((Label)Assert.Single(left.Children)).Text);
    }
}
