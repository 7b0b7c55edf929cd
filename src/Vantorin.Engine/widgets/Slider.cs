namespace Vantorin.Engine;

/// <summary>A value from 0 to 1, shown by a filling bar and a thumb, and set by pressing or dragging.</summary>
public sealed class Slider : Control
{
    private readonly Surface bar;
    private readonly Node? thumb;

    /// <summary>The bar and the thumb are the caller's to place among the slider's children.</summary>
    public Slider(float width, float height, Surface bar, Node? thumb = null)
    {
        (Size, this.bar, this.thumb) = (new(width, height), bar, thumb);
        Value = 0;
    }

    /// <summary>Called when the player changes the value.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => bar.Fill;
        set
        {
            bar.Fill = value;
            thumb?.X = (bar.Fill - 0.5f) * bar.Width;
        }
    }

    protected internal override Vector2 DragAxis => Vector2.UnitX;

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        var before = Value;
        Value = point.X / bar.Width + 0.5f;
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
