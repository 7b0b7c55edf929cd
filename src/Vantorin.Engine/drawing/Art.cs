using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vantorin.Engine;

/// <summary>One SVG file of the art folder, known by its name alone and parsed when it is first painted.</summary>
public sealed record Art : Artwork
{
    private static readonly Lazy<Dictionary<string, string>> Files = new(() => Directory
        .EnumerateFiles(Content.PathOf("art"), "*.svg", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path)));

    private static readonly ConcurrentDictionary<string, Art> Known = [];
    private static readonly Lock Parser = new();

    private readonly Lazy<SKPicture> picture;
    private readonly int hash;

    private Art(string name)
    {
        (Name, hash) = (name, name.GetHashCode(StringComparison.Ordinal));
        Size = ReadViewBox(Files.Value[name]);
        picture = new(Parse);
    }

    public static IEnumerable<string> Names => Files.Value.Keys;

    public string Name { get; }

    /// <summary>The natural size in game units.</summary>
    public Vector2 Size { get; }

    /// <summary>The folder under the art folder that the file lies in.</summary>
    public string Set => Path.GetRelativePath(Content.PathOf("art"), Path.GetDirectoryName(Files.Value[Name])!);

    /// <summary>The art of that name. If there is none, that is a fault on a strict stage and a line in the log on any other.</summary>
    public static Art? Named(string name)
    {
        if (Files.Value.ContainsKey(name))
            return Known.GetOrAdd(name, static name => new(name));
        var complaint = $"There is no sprite \"{name}\".";
        if (Stage.Running is { Strict: true })
            throw new KeyNotFoundException(complaint);
        Log.Error(complaint);
        return null;
    }

    // There is one art for each name, so the name tells them apart. The hash is worked out once: every picture looks up the
    // texture of every art it shows.
    public bool Equals(Art? other) => ReferenceEquals(this, other) || (other is not null && other.Name == Name);

    public override int GetHashCode() => hash;

    /// <summary>Parses the file now, on any thread, so that the frame that first shows it need not.</summary>
    public void Preload() => _ = picture.Value;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(picture.Value);
    }

    private SKPicture Parse()
    {
        lock (Parser)
        {
            // Recording the picture anew lets the parsed document go.
            using var svg = new SKSvg();
            using var recorder = new SKPictureRecorder();
            var parsed = svg.Load(Files.Value[Name]) ?? throw new InvalidDataException($"\"{Name}\" is not a picture.");
            parsed.Playback(recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)));
            return recorder.EndRecording();
        }
    }

    private static Vector2 ReadViewBox(string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? new(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new InvalidDataException($"{path} has no viewBox.");
    }
}
