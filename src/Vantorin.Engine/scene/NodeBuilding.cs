/*
 * Each chained call writes to the node at once, by setting a property or by handing it components
 * or children, and returns that same node under its own static type, so a subclass survives the
 * whole chain. The two Exists checks accept null, and a true result tells the compiler that the
 * value is there.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantorin.Engine;

/// <summary>Chained calls with which a template reads like the tree it builds.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            node.Position = position;
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Size = new(width, height);
            return node;
        }

        public T Scaled(float scale)
        {
            node.Scale = new(scale);
            return node;
        }

        // Flips the present scale, so order matters: Scaled(2).Mirrored() gives (-2, 2), but
        // Mirrored().Scaled(2) gives (2, 2). A second call undoes the first.
        public T Mirrored()
        {
            node.Scale *= new Vector2(-1, 1);
            return node;
        }

        public T Turned(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Tinted(Color tint)
        {
            node.Tint = tint;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        // On a staged node each component is admitted before the next is attached; off stage, all
        // are attached before any is created.
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Attach(component);
            return node;
        }

        // Siblings are ordered by depth first. Pass a copy of another node's Children, since Add
        // removes from that list during the walk.
        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }
    }

    /// <summary>Neither missing nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>Neither missing, detached nor on a destroyed node.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDetached: false } && component.Node.Exists();
}
