/*
 * Builds the background of each tier on a stage of its own and checks that it moves and has
 * exactly one seat. Poses takes a snapshot of the direct children before and after a short wait,
 * and the two must differ.
 */
using SheetTables;

namespace Vantorin.Tests;

public class BackgroundTests
{
    private const int Tiers = 27;

    [Fact]
    public void Every_tier_has_a_background_with_a_seat_and_some_life()
    {
        // Tiers can share a background, so Distinct builds each one once.
        foreach (var code in Enumerable.Range(1, Tiers).Select(tier => Exp_Db.Instance.GetRow($"level_{tier}")!._bg).Distinct())
        {
            using var stage = new TestStage(catalog: GameCatalog.Build());
            var background = stage.Add(stage.Stage.Catalog.Build("BG/" + code));
            stage.Step();
            var before = Poses(background);

            stage.Wait(0.3f);

            Assert.NotEqual(before, Poses(background));
            Assert.Single(background.Children, child => child.Name == BackgroundCatalog.Seat);
        }
    }

    /// <summary>
    /// The list is filled at once, since a lazy query would read the later poses both times. Motion
    /// by scale alone, or deeper in the tree, would not show here.
    /// </summary>
    private static List<(Vector2, float, float)> Poses(Node background) =>
        [.. background.Children.Select(child => (child.Position, child.Rotation, child.Alpha))];
}
