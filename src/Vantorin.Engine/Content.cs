namespace Vantorin.Engine;

/// <summary>The files that ship beside the program.</summary>
public static class Content
{
    public static string PathOf(params ReadOnlySpan<string> parts) => Path.Combine([AppContext.BaseDirectory, "content", .. parts]);

    /// <summary>The text resource of that name.</summary>
    public static string Text(string name) => File.ReadAllText(PathOf("text", name + ".txt"));
}
