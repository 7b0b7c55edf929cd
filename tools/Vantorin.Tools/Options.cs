/*
 * Parses the pairs once, in the constructor, and refuses names the command does not know with a
 * LaunchException, whose message the program prints before it ends.
 */
using Microsoft.Extensions.Configuration;

namespace Vantorin.Tools;

/// <summary>The "--name value" pairs after a command.</summary>
internal sealed class Options
{
    private readonly IConfiguration given;

    public Options(string[] args, params string[] known)
    {
        given = new ConfigurationBuilder().AddCommandLine(args).Build();
        if (given.GetChildren().Select(option => option.Key).Except(known, StringComparer.OrdinalIgnoreCase).FirstOrDefault() is { } unknown)
            throw new LaunchException($"There is no option --{unknown}.");
    }

    /// <summary>
    /// An option left out takes the fallback, but one given badly is refused rather than replaced:
    /// --seeds 2.5 throws.
    /// </summary>
    public int Number(string name, int fallback) =>
        given[name] is not { } text ? fallback : int.TryParse(text, out var number) ? number : throw new LaunchException($"--{name} takes a whole number.");

    public string[]? List(string name) => given[name]?.Split(',');
}
