/*
 * Builds the coin, thorn, meteor and safe zone, each from pictures, a trigger box and the script
 * with its rules. The meteor depends on order: its fall clip arms the box, then Die in MeteoScript
 * disarms it and calls Crashed, which plays the crash clip.
 */
namespace Vantorin.Game;

/// <summary>What lies on the track or falls on it. Every unit's origin is on the ground.</summary>
internal static class TrackTemplates
{
    /// <summary>
    /// RunWorldLayout adds half of this to the first zone's x, so its near end stays put when the
    /// length changes.
    /// </summary>
    public const float SafeZoneLength = 640;

    /// <summary>From a meteor's mark to its crash.</summary>
    private const float MeteorWarning = 1.3f;

    private static readonly Vector2 MeteorStart = new(260, 1000);
    /// <summary>
    /// At this height the 90-high box reaches down to -15, past the top of the ground zone at -5,
    /// so the two overlap.
    /// </summary>
    private static readonly Vector2 MeteorEnd = new(0, 30);

    public static Node Coin()
    {
        var face = Kit.Icon("Coin", 54).At(0, 56).Bobbing(10, 0.9f);
        return Kit.Group("Coin", face).Behind().With(
            Trigger(44, 90),
            new CoinScript { Coin = 1, Collected = () => RunEffects.Glints().BurstAt(face) });
    }

    // The box is narrower than the picture: a near miss is a miss.
    public static Node Thorn() => Kit.Group("Thorn", Kit.Picture("Run_Thorn").At(0, 48)).Tagged(nameof(MyTeam.Gray)).Behind()
        .With(Trigger(64, 80), new GashiScript { CharType = CharacterType.Mob });

    public static Node Meteor()
    {
        // At 0.7 s the box's lower edge is still near 572, above the shelter roof's top at 370. It
        // gets there at about 0.93 s, so arm it earlier than that.
        const float ArmedAfter = 0.7f;
        const float CraterBelowY = 100;

        var mark = Kit.Group("Mark", Kit.Picture("Run_Target").Pulsing(0.14f, 0.3f), Kit.Icon("Warning", 84).At(0, 120).Bobbing(14, 0.3f));
        var rock = Kit.Group("Rock", Kit.Picture("Run_Meteor").At(14, 66));
        var blast = Kit.Picture("Run_Blast");
        var crater = Kit.Picture("Run_Crater");
        var rubble = RunEffects.Rubble();
        var box = new Box(90, 90) { IsTrigger = true, Enabled = false };
        var meteor = Kit.Group("Meteor", crater, mark, rock, blast, rubble).Tagged(nameof(MyTeam.Gray));
        // The animator is looked up only at the crash, because it is made after the script, whose
        // OnCollider it needs.
        var script = new MeteoScript { Crashed = () => meteor.Get<Animator>()!.Play("Crash_01") };

        return meteor.With(box, script, new Animator(
            new("Fall_01", MeteorWarning, Fall) { Events = [(ArmedAfter, script.OnCollider)] },
            new("Crash_01", 1.9f, Crash) { Events = [(0, rubble.Play)] })
        { Opening = "Fall_01" });

        // Both clips set all four parts, so a reused meteor falls without its last blast or
        // crater.
        void Fall(float t)
        {
            (mark.Active, rock.Active, blast.Active, crater.Active) = (true, true, false, false);
            // The box travels with the rock. The power of 1.5 makes the fall gather speed.
            rock.Position = box.Offset = Vector2.Lerp(MeteorStart, MeteorEnd, t * MathF.Sqrt(t));
        }

        void Crash(float t)
        {
            // The blast is over at t = 0.2, or 0.38 s. The whole clip takes 1.9 s and so ends
            // before MeteoScript's 2 s are up.
            var swell = Math.Min(1, t * 5);
            (mark.Active, rock.Active, blast.Active, crater.Active) = (false, false, swell < 1, rock.Y < CraterBelowY);
            blast.At(rock.X, rock.Y + 50).Scaled(0.5f + 0.7f * Ease.Out(swell)).Faded(1 - Ease.In(swell));
            rubble.Position = rock.Position;
            crater.Alpha = 1 - Ease.In(t);
        }
    }

    /// <summary>Meteors burst on its roof, since nobody beneath can jump out of harm's way.</summary>
    public static Node SafeZone()
    {
        // Reaches 70 past the zone on the left but 250 on the right, the side from which meteors
        // slant in.
        var roof = new Node("Roof").At(90, 330)
            .With(new Box(SafeZoneLength + 320, 80) { IsTrigger = true }, new AutoMobDieZone { Die_Meteo = true });
        var sign = Kit.Heading(Caption.RunSafeZone, 44, 330).At(0, 322);
        var zone = Kit.Group("SafeZone", Kit.Picture("Run_Shelter").At(0, 190), sign, roof)
            .With(Trigger(SafeZoneLength, 200), new SafeZoneScript());
        // Behind the coins and thorns, which are at -1.
        zone.Depth = -2;
        return zone;
    }

    /// <summary>
    /// Raised by half its height, so that the box stands on the ground.
    /// </summary>
    private static Box Trigger(float width, float height) => new(width, height) { IsTrigger = true, Offset = new(0, height / 2) };

    private static Node Behind(this Node unit)
    {
        unit.Depth = -1;
        return unit;
    }
}
