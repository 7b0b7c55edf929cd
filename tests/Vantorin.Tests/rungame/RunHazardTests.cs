/*
 * Checks the dangers and shelters of the track: thorns, meteors, the safe zone, coins and the
 * places that dead rivals free. Units, coins and meteors are put at chosen distances on an empty
 * track, and time is stepped until they meet the runner. Because the ground moves at the runner's
 * speed, a distance and a wait belong together and must be changed together.
 */
namespace Vantorin.Tests;

public sealed class RunHazardTests : EmptyTrack
{
    // At the slowest pace, a meteor dropped this far ahead lands on the runner.
    private const float DeadlyX = 500;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_thorn_takes_one_heart_unless_it_is_jumped(bool jumps, int lost)
    {
        Game.PlaceUnit(Thorn, 150);
        if (jumps)
            Game.Tap("RunJump");

        Game.Wait(3);

        Assert.Equal(lost, HeartsLost);
        // The heart display must agree with the hit points: lost hearts stay in place but are
        // tinted black.
        Assert.Equal(lost, Runner.Node.Find("Stat/Heart")!.Children.Count(heart => heart.Tint == Color.Black));
    }

    [Fact]
    public void A_meteor_ends_even_a_charging_runner_and_returns_to_its_pool()
    {
        // A charging runner covers more ground while the meteor falls, so it is dropped much
        // farther ahead than DeadlyX. The landing comes between 1.1 and 1.4 seconds.
        Game.DropMeteor(1260);
        Runner.AddCharge(Runner.MaxCharge);

        Game.Wait(1.1f);
        Assert.True(Runner is { isChargeTime: true, Node.IsDestroyed: false });

        Game.Wait(0.3f);
        Assert.Null(Manager.MyCharObj);
        Assert.True(ShakeCamera.Main!.Shaking);

        Game.Wait(2.1f);
        Assert.Empty(Spawner.Meteo_Pool);
    }

    [Fact]
    public void A_meteor_spares_a_jumper_and_a_monster_and_shakes_nothing_from_out_of_view()
    {
        Game.DropMeteor(DeadlyX);
        Game.Wait(1);
        // The jump starts a second after the drop, so that the runner is in the air when the
        // meteor lands.
        Game.Tap("RunJump");
        Game.Wait(1);
        Assert.NotNull(Manager.MyCharObj);

        var golem = Place(Golem, 1500);
        Game.DropMeteor(1500);
        Game.Wait(1.4f);
        Assert.Equal((false, false), (golem.isDie, ShakeCamera.Main!.Shaking));
    }

    [Fact]
    public void The_safe_zone_is_counted_down_to_shelters_the_runner_and_ends_monsters()
    {
        Assert.False(Game.Shows("Safe zone in"));
        // The zone starts at 150 metres, so from 149 the sign reads 1.0m.
        Game.SkipMetres(149 - Manager.TotalMeter);
        Game.Step();
        Assert.True(Game.Shows("Safe zone in 1.0m"));

        Game.WaitUntil(() => Runner.inSafeZone);
        Assert.Equal(150, Manager.TotalMeter, 0.15f);

        var golem = Place(Golem, 400);
        Game.PlaceUnit(Thorn, 100);
        Game.DropMeteor(200);
        Game.Tap("RunRun");
        Game.Tap("RunJump");
        // Inside the zone the speed is held at 4 despite the tap on RunRun, and the jump is not
        // started.
        Assert.Equal((4, false), (Runner.MoveSpeed, Runner.Jumping));

        Game.WaitUntil(() => !Runner.inSafeZone, limit: 6);
        // The thorn, the meteor and the golem were all in reach, yet no heart is lost, and the
        // golem dies in the zone.
        Assert.Equal((0, true, false), (HeartsLost, golem.isDie, Game.Shows("Safe zone in")));

        Game.Wait(6);
        Assert.Null(Game.Stage.Find<SafeZoneScript>());
    }

    [Fact]
    public void Only_the_player_is_paid_for_a_coin_and_monsters_leave_it()
    {
        foreach (var x in (float[])[100, 900, 1300])
            GetObjectScript.Singleton._UnitLine!.Add(Spawner.Coin_Pool.NewItem()!.At(x, 0));
        Place(Slime, 900);
        PlaceSteady(Knight, 1250);

        Game.Wait(0.4f);

        Assert.Equal(1, Manager.Coin);
        // The runner takes the first coin and the knight the last without pay. The one left is the
        // slime's, carried by the ground from 900 to between 700 and 800.
        Assert.InRange(Assert.Single(Spawner.Coin_Pool).X, 700, 800);
    }

    [Fact]
    public void Only_a_computer_runners_death_frees_a_place_and_only_once()
    {
        var (rival, monster) = (Place(Archer, 900), Place(Slime, -1300));
        PlaceSteady(Knight, -600);
        Game.Step(2);

        rival.Die();
        rival.Die();
        // Two computer runners were counted, so one death leaves 1; counting the second call would
        // leave 0. The slime's death changes nothing.
        Assert.Equal((true, 1), (monster.isDie, Spawner.UnitCount));

        Game.Wait(3.1f);
        Assert.False(rival.Exists() || monster.Exists());
    }
}
