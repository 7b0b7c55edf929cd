using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;
using SheetTables;

namespace Vantorin;

/// <summary>Does in the background, while the window opens and the title plays, what would otherwise stall the frame that first needs it.</summary>
internal static class WarmUp
{
    private const string CompiledNote = "compiled.jit";

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts the slowest things that the first frame needs. What fails goes to the log.</summary>
    public static void ForTitle(ILogger log)
    {
        // The parser's first picture costs many times any other, and this one is at the heart of the opening card.
        InBackground(log, () => Art.Named("Mouse_01")?.Preload());
        InBackground(log, () =>
        {
            _ = new Label(string.Concat(Enumerable.Range(' ', '~' - ' ').Select(code => (char)code)) + "あ가").TextSize;
            _ = Localize_Text.Instance;
            Compile(typeof(Stage).Assembly);
        });
    }

    /// <summary>Runs on a thread of its own, after the first frame. Its garbage is for the host to collect.</summary>
    public static void ForGame(string dataDirectory)
    {
        // The run time notes in the data directory what this launch compiles, and the next launch compiles that in the background
        // while the title plays: code made for each use of a generic with a value type cannot be compiled ahead of time, and the
        // first opening of the main screen would otherwise wait for it. A launch that ends with its first frame starts no note,
        // and leaves the last one as it was.
        ProfileOptimization.SetProfileRoot(dataDirectory);
        ProfileOptimization.StartProfile(CompiledNote);
        Compile(typeof(PlayerScript).Assembly);
        foreach (var table in typeof(ITableDb).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(ITableDb))))
            table.GetProperty(nameof(Exp_Db.Instance))?.GetValue(null);
        SaveJson.TryReadInto(new(), SaveJson.Write(new()));
        foreach (var art in Art.Names.Select(Art.Named).OfType<Art>())
            art.Preload();
    }

    private static void Compile(Assembly assembly)
    {
        var methods =
            from type in assembly.GetTypes()
            where !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.IsAbstract && !method.ContainsGenericParameters && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            select method;
        foreach (var method in methods)
        {
            // A virtual method is passed over unless it has been given an entry point.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    // A failure here costs only time, since the frame that needs the thing meets it again, but the log says what went wrong.
    private static void InBackground(ILogger log, Action work) => Task.Factory.StartNew(() =>
    {
        Log.SendTo(log);
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Log.Error($"The warm-up for the title failed: {failure}");
        }
    }, TaskCreationOptions.LongRunning);
}
