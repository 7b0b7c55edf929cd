namespace Vantorin.Game;

/// <summary>
/// Keeps labels that are read together, such as the captions of a row of buttons or the amounts of a list, in one size of type:
/// the size of the one that has to shrink most. It measures again whenever one of the texts changes.
/// </summary>
public sealed class OneSize : Component
{
    private readonly Label[] labels;
    private readonly float[] sizes, outlines;
    private readonly string?[] measured;

    public OneSize(IEnumerable<Label> labels)
    {
        this.labels = [.. labels];
        sizes = Array.ConvertAll(this.labels, label => label.FontSize);
        outlines = Array.ConvertAll(this.labels, label => label.Outline);
        measured = new string?[this.labels.Length];
    }

    protected override void OnShow() => Even();

    protected override void OnLateFrame() => Even();

    private void Even()
    {
        if (!TextsChanged())
            return;
        var size = float.MaxValue;
        for (var i = 0; i < labels.Length; i++)
        {
            labels[i].FontSize = sizes[i];
            size = Math.Min(size, labels[i].FittedSize);
            measured[i] = labels[i].Text;
        }
        for (var i = 0; i < labels.Length; i++)
        {
            var fitted = Math.Min(size, sizes[i]);
            (labels[i].FontSize, labels[i].Outline) = (fitted, outlines[i] * fitted / sizes[i]);
        }
    }

    private bool TextsChanged()
    {
        for (var i = 0; i < labels.Length; i++)
        {
            if (!ReferenceEquals(labels[i].Text, measured[i]))
                return true;
        }
        return false;
    }
}
