namespace Vantorin.Engine;

public partial class Node
{
    /// <summary>Lets a widget change how it and its children look without touching the properties that its owner sets.</summary>
    internal virtual Pen Restyle(in Pen pen) => pen;

    internal virtual void Paint(Painter painter) { }
}
