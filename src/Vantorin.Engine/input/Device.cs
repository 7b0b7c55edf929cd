namespace Vantorin.Engine;

/// <summary>What the game asks of the machine. As it stands this is a machine without a window.</summary>
public class Device(Language language)
{
    public Language Language { get; set; } = language;

    public int FrameRate { get; set; } = 60;

    public virtual bool KeepScreenAwake { get; set; }

    public virtual string Clipboard { get; set; } = "";

    /// <summary>Opens the system's text input next to a field, or closes it when given none.</summary>
    protected internal virtual void EnterTextAt(Rect? field) { }
}
