using Microsoft.Extensions.Logging;

namespace Vantorin.Engine;

/// <summary>One launch of the game: its scene, its time and everything that is shared within it. It lives on one thread.</summary>
public sealed partial class Stage : IDisposable
{
    [ThreadStatic]
    private static Stage? running;

    private readonly ILogger logger;
    private readonly Dictionary<Type, object> shared = [];
    private readonly HashSet<string> reportedFaults = [];

    public Stage(Catalog catalog, Device device, ILogger logger, int seed)
    {
        (Catalog, Device, this.logger) = (catalog, device, logger);
        Chance = new(seed);
        Whim = new(~seed);
        Input = new(this);
        Routines = new(this);
        Physics = new(this);
        MakeCurrent();
        Admit(Scene);
        Admit(Kept);
        Admit(Overlay);
    }

    public static Stage Current => running ?? throw new InvalidOperationException("No stage runs on this thread.");

    public Catalog Catalog { get; }
    public Device Device { get; }
    public Input Input { get; }
    public Mixer Mixer { get; } = new();

    /// <summary>The draws that the rules depend on.</summary>
    public Chance Chance { get; }

    /// <summary>Draws for decoration, kept apart so that a new sparkle never changes how a seed plays out.</summary>
    public Chance Whim { get; }

    /// <summary>Lets a component's fault out to the host instead of logging it. For tests and tools.</summary>
    public bool Strict { get; init; }

    public bool QuitRequested { get; private set; }

    internal static Stage? Running => running;
    internal Routines Routines { get; }
    internal Physics Physics { get; }

    /// <summary>
    /// The one <typeparamref name="T"/> of the current launch: the one handed to <see cref="Share"/>, or else a new one.
    /// What would be a static field lives in such an object, so that every launch starts afresh.
    /// </summary>
    public static T Shared<T>() where T : class
    {
        var shared = Current.shared;
        if (!shared.TryGetValue(typeof(T), out var value))
            shared[typeof(T)] = value = Activator.CreateInstance<T>();
        return (T)value;
    }

    public void Share<T>(T value) where T : class => shared[typeof(T)] = value;

    /// <summary>Only needed by a thread that takes turns with several stages.</summary>
    public void MakeCurrent()
    {
        running = this;
        Log.SendTo(logger);
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>The window is asked to close: the program ends after this frame unless a component keeps it open.</summary>
    public void RequestClose()
    {
        MakeCurrent();
        foreach (var component in components.ToArray())
        {
            var keepsOpen = false;
            Guard(component, component => keepsOpen = component.Exists() && !component.OnCloseRequested());
            if (keepsOpen)
                return;
        }
        Quit();
    }

    /// <summary>Set by <see cref="Collect"/>; the host takes it up at its step between frames.</summary>
    internal bool CollectionRequested { get; set; }

    /// <summary>Asks the host for a full collection of memory between this frame and the next, where the run time collects.</summary>
    public void Collect() => CollectionRequested = true;

    /// <summary>Tells every component that the program ends. The host calls it last.</summary>
    public void Close()
    {
        MakeCurrent();
        foreach (var component in components.ToArray())
        {
            if (component.Exists())
                Guard(component, static component => component.OnQuit());
        }
    }

    public void Dispose()
    {
        if (running != this)
            return;
        running = null;
        Log.SendTo(null);
    }

    internal void Guard<T>(T target, Action<T> call) => Guard(target, call, static (target, call) => call(target));

    /// <summary>Makes a call into the game, where a fault must not take the rest of the frame with it.</summary>
    internal void Guard<T, TArgument>(T target, TArgument argument, Action<T, TArgument> call)
    {
        try
        {
            call(target, argument);
        }
        catch (Exception fault) when (!Strict)
        {
            // A fault in a frame hook comes back sixty times a second.
            if (reportedFaults.Add($"{fault.GetType()} {fault.StackTrace}"))
                Log.Fault(logger, fault, target);
        }
    }
}
