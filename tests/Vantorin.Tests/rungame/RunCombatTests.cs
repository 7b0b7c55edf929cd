/*
 * Checks who hurts whom in a run: the runner's sword, monsters, arrows, rival runners and charge
 * mode, and the labels that report hit points. The base class starts a run with spawning stopped
 * for each test, so only units placed by the test take part. Their x is relative to the runner,
 * who stands at 0, with negative values behind. Time passes only through Wait, WaitUntil and Step,
 * so the order of placing, acting and waiting decides what meets what.
 */
namespace Vantorin.Tests;

public sealed class RunCombatTests : EmptyTrack
{
    [Fact]
    public void The_sword_knocks_a_monster_back_until_it_falls_and_the_combo_then_lapses()
    {
        var toadstool = Place(Toadstool, 400);

        Game.WaitUntil(() => Game.Shows("1 Combo"));
        // The place of the first blow is kept, because the ground carries units towards the
        // runner; a larger x afterwards can only be the knock.
        var struckAt = toadstool.Node.X;
        Assert.Contains($"-{toadstool.MaxHp - toadstool.UnitData.Hp}", Game.Texts);
        Assert.Contains($"{toadstool.UnitData.Hp} / {toadstool.MaxHp}", Game.Texts);
        Game.Wait(0.2f);
        Assert.True(toadstool.Node.X > struckAt + 50);

        Game.WaitUntil(() => toadstool.isDie, limit: 2);
        // Two blows are needed, so the combo reads 2 for one kill. It must lapse within 2.1
        // seconds without another hit.
        Assert.Equal((1, 2, 0), (Manager.KillCount, Runner.GetComboCount(), HeartsLost));

        Game.Wait(2.1f);
        Assert.Equal(0, Runner.GetComboCount());
    }

    [Theory]
    [InlineData(Slime, 1)]
    [InlineData(Golem, 0)]
    public void A_monster_slows_the_runner_and_a_stinging_one_strikes_as_the_contact_begins(string monster, int lost)
    {
        // With a working sword the monster would be knocked away before it touched the runner.
        Disarm();
        Place(monster, 130);

        Game.WaitUntil(() => Runner.MoveSpeed < 4, limit: 0.3f);
        Game.Wait(0.15f);

        // The slime costs a heart on contact and the golem none, and neither may shift the runner
        // from 0.
        Assert.Equal((lost, 0), (HeartsLost, Runner.Node.X));
    }

    [Fact]
    public void Of_two_blows_in_one_frame_one_counts_and_it_pushes_the_run_away_from_the_attacker()
    {
        var behind = new AttackData(Game.PlaceUnit(Thorn, -500), new());
        var before = Manager.TotalMeter;

        Runner.HitBody(behind);
        Runner.HitBody(behind);
        Game.Wait(1);

        Assert.Equal(1, HeartsLost);
        // A second of running gives 2.5 metres and one push about 1.02, together 3.52; two pushes
        // would give about 4.53. The attacker stands behind at -500, so the push goes forward.
        Assert.Equal(3.52f, Manager.TotalMeter - before, 0.01f);
    }

    [Fact]
    public void Swinging_fills_the_charge_and_charge_mode_is_fast_shielded_and_ends()
    {
        // No monster is on the track, so the charge can only come from swings at nothing.
        Game.WaitUntil(() => Runner.isChargeTime, limit: 15);
        Game.PlaceUnit(Thorn, 100);
        Game.Wait(0.2f);
        // The thorn at 100 would cost a heart at normal times; here the shield takes the contact.
        Assert.Equal((25, 0, true), (Runner.MoveSpeed, HeartsLost, Game.IsOpen("Shield")));

        Game.WaitUntil(() => !Runner.isChargeTime, limit: 5);
        Assert.Equal((0, false), (Runner.Charge, Game.IsOpen("Charge")));
    }

    [Fact]
    public void An_arrow_goes_back_to_the_bow_and_hurts_the_player_only_once_the_archer_could_be_seen()
    {
        var archer = PlaceSteady(Archer, -100);

        Game.Wait(0.5f);
        Assert.Equal(0, HeartsLost);

        Game.WaitUntil(() => HeartsLost == 1, limit: 1);
        // The bow keeps its three arrows as children and reuses them, so a spent arrow must be
        // inactive again.
        Assert.Equal([false, false, false], archer.Node.Find("ThrowList")!.Children.Select(arrow => arrow.Active));
    }

    [Fact]
    public void Computer_runners_fight_each_other_and_their_kills_count_but_monsters_spare_their_own()
    {
        var (golem, toadstool) = (Place(Golem, 1500), Place(Toadstool, 1380));
        var victim = PlaceSteady(Knight, -600);
        // The victim gets a frame before its hit points are cut to 1, so that a single blow from
        // the knight 120 behind it is enough.
        Game.Step();
        victim.UnitData.Hp = 1;
        PlaceSteady(Knight, -720);

        Game.Wait(1);

        Assert.Equal((true, 1), (victim.isDie, Manager.KillCount));
        // These two stand 120 apart, just like the knights, but must keep full hit points.
        Assert.Equal((golem.MaxHp, toadstool.MaxHp), (golem.UnitData.Hp, toadstool.UnitData.Hp));
    }

    [Fact]
    public void A_critical_label_is_red_and_large_and_the_fifty_first_is_skipped()
    {
        var labels = Game.The<UIMgrScript>();

        labels.ShowDamageLabel(new(1234, Runner.Node), Critical: true);
        for (var i = 0; i < 50; i++)
            labels.ShowDamageLabel(new(5, Runner.Node), Critical: false);

        var critical = Game.Stage.FindAll<DamageLabelScript>().Single(label => label.TextLabel.Text == "-1,234");
        Assert.Equal((Color.Red, 2), (critical.TextLabel.Color, critical.Node.Scale.X));
        // The critical label takes one of 50 places, so 49 of the 50 later calls are shown and the
        // last is dropped.
        Assert.Equal(49, Game.Texts.Count(text => text == "-5"));

        Game.Wait(1);
        Assert.False(Game.IsOpen("DamageLabel"));
    }

    [Fact]
    public void A_monster_s_hit_points_stay_on_the_screen_over_their_bar_while_it_comes_in_and_come_in_with_it()
    {
        var (inside, beyond) = (0, 0);
        // Thirty golems are placed one at a time, from well inside the view to beyond its right
        // edge, and each is destroyed before the next so that their labels don't mix.
        for (var x = 600; x < 1200; x += 20)
        {
            var golem = Place(Golem, x);
            Game.Step(2);
            var (bar, label) = (golem.Node.Find("Stat/Normal")!, (Label)golem.Node.Find("Stat/Normal/Info")!);
            var (text, middle) = (label.WorldPlacement.ToOuter(label.TextArea), bar.Parent!.WorldPosition.X);
            Assert.Equal(bar.WorldPosition.X, text.Centre.X, 0.5f);
            // While the golem's middle is in view, the whole text must be too. Past the edge, only
            // positions where the text is wholly outside are counted; those in between count for
            // neither.
            if (middle < Space.Right)
            {
                inside++;
                Assert.True(text.Min.X >= Space.Left && text.Max.X <= Space.Right, $"The monster is at {middle}, its label reaches {text.Max.X}.");
            }
            else if (text.Min.X > Space.Right)
            {
                beyond++;
            }
            golem.Node.Destroy();
        }
        // Without these counts the loop could pass having checked nothing on one of the two sides.
        Assert.True(inside > 3 && beyond > 3, $"{inside} on the screen, {beyond} beyond it");
    }
}
