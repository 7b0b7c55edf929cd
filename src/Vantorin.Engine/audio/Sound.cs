using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vantorin.Engine;

/// <summary>A clip from the sound folder: 16-bit mono at the mixer's rate. Its samples are read when it is first heard.</summary>
public sealed class Sound
{
    private static readonly ConcurrentDictionary<string, Sound> Known = [];

    private readonly Func<short[]> load;
    private readonly WeakReference<short[]?> looped = new(null);
    private short[]? kept;

    internal Sound(string name, Func<short[]> load) => (Name, this.load) = (name, load);

    public string Name { get; }

    /// <summary>Kept from the first time, as one-shots are heard again and again.</summary>
    internal short[] Samples => kept ??= load();

    /// <summary>Kept only while something plays them: a loop is a scene's tune, long, and of no use once no scene plays it.</summary>
    internal short[] LoopSamples
    {
        get
        {
            if (kept is { } samples || looped.TryGetTarget(out samples))
                return samples;
            looped.SetTarget(samples = load());
            return samples;
        }
    }

    public static Sound Named(string name) => Known.GetOrAdd(name, static name => new(name, () => Read(Content.PathOf("sound", name + ".wav"))));

    private static short[] Read(string path)
    {
        const int RiffHeader = 12, ChunkHeader = 8;
        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[ChunkHeader];
        for (file.Position = RiffHeader; ;)
        {
            file.ReadExactly(header);
            var length = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
            if (header.StartsWith("data"u8))
            {
                var samples = new short[length / sizeof(short)];
                file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
                return samples;
            }
            file.Position += length + length % 2;
        }
    }
}
