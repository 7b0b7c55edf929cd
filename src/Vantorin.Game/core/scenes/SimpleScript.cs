using System.Buffers.Binary;

namespace Vantorin.Game;

public static class SimpleScript
{
    /// <summary>Builds the template at a path under a parent, or at the scene's root: at the origin, unscaled and upright.</summary>
    public static Node MakeObjectWithParent(string path, Node? parent = null) => Place(Stage.Current.Catalog.Build(path), parent);

    public static Node MakeObjectWithParent(Template source, Node? parent = null) => Place(source(), parent);

    /// <summary>Moves a node to a parent's origin at scale 1. Its rotation stays.</summary>
    public static void SetParent(Node target, Node parent) => parent.Add(target.At(0, 0).Scaled(1));

    public static bool FindString(string text, string piece) => text.Contains(piece, StringComparison.Ordinal);

    /// <summary>From <paramref name="min"/> up to <paramref name="max"/> − 1. An empty range gives its start.</summary>
    public static long RandomLong(long min, long max) => LongRandom(min, max, new Random(Stage.Current.Chance.Int(0, int.MaxValue)));

    public static long LongRandom(long min, long max, Random generator)
    {
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        generator.NextBytes(bytes);
        // The width of the range may itself be too much for 64 bits.
        return max <= min ? min : (long)(min + Int128.Abs(BinaryPrimitives.ReadInt64LittleEndian(bytes) % ((Int128)max - min)));
    }

    private static Node Place(Node made, Node? parent)
    {
        SetParent(made.Turned(0), parent ?? Stage.Current.Scene);
        return made;
    }
}
