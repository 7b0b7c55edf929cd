/*
 * Makes one picture for each catalog template whose path starts with "BG/", building it on a bare
 * stage and adding the boy to its seat before 0.4 seconds are played.
 */
namespace Vantorin.Tools;

/// <summary>The seven backgrounds with nothing over them but the boy.</summary>
internal sealed class BackgroundShots : IShots
{
    public IEnumerable<Shot> Shots =>
        from path in GameCatalog.Build().TemplatePaths
        where path.StartsWith("BG/", StringComparison.Ordinal)
        select new Shot(Path.GetFileName(path), language => Show(language, path));

    private static TestStage Show(Language language, string path) => new TestStage(language, GameCatalog.Build()).Then(stage =>
    {
        stage.Add(stage.Stage.Catalog.Build(path));
        stage.Stage.FindNamed(BackgroundCatalog.Seat)!.Add(new Sprite("Boy"));
        stage.Wait(0.4f);
    });
}
