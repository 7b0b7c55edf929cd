namespace Vantorin.Harness;

/// <summary>Notes links instead of opening them.</summary>
public sealed class RecordedLinks : ILinks
{
    public List<string> Opened { get; } = [];

    public void Open(string link) => Opened.Add(link);
}
