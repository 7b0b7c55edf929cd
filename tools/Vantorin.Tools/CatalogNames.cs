namespace Vantorin.Tools;

internal static class CatalogNames
{
    private const string WindowFolder = "UI/";

    /// <summary>The names of the interface's templates, which are also those of the nodes built from them.</summary>
    public static IEnumerable<string> WindowNames(this Catalog catalog) =>
        from path in catalog.TemplatePaths
        where path.StartsWith(WindowFolder, StringComparison.Ordinal)
        select path[WindowFolder.Length..];
}
