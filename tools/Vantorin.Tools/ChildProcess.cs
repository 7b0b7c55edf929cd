using System.Diagnostics;

namespace Vantorin.Tools;

/// <summary>Another program whose output is read line by line. It is killed when it is disposed.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;

    public ChildProcess(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
    }

    /// <summary>The tools themselves, with another command.</summary>
    public static ChildProcess Tools(string[] arguments, params (string Name, string Value)[] environment) =>
        new(Path.Combine(AppContext.BaseDirectory, "Vantorin.Tools"), arguments, environment);

    /// <summary>The next line; none once the program has ended.</summary>
    public string? ReadLine() => process.StandardOutput.ReadLine();

    public IEnumerable<string> RemainingLines()
    {
        while (ReadLine() is { } line)
            yield return line;
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
