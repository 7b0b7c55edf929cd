namespace Vantorin.Engine;

public sealed class TextField : Control
{
    internal void Commit() { }
    internal void Press(Key key) { }
    internal void Insert(string text) { }
    internal void Compose(string text) { }
}
