using Microsoft.Extensions.Configuration;

namespace Vantorin.Tools;

/// <summary>The "--name value" pairs after a command.</summary>
internal sealed class Options(string[] args)
{
    private readonly IConfiguration given = new ConfigurationBuilder().AddCommandLine(args).Build();

    public int Number(string name, int fallback) =>
        given[name] is not { } text ? fallback : int.TryParse(text, out var number) ? number : throw new LaunchException($"--{name} takes a whole number.");

    public string[]? List(string name) => given[name]?.Split(',');
}
