using System.Globalization;
using System.Reflection;
using System.Text;

namespace Vantorin.Game;

public sealed partial record Settings
{
    private const string BuiltIn = "built in";

    /// <summary>Whether the command line asks for <see cref="Help"/>, as <c>--help</c> or <c>-h</c>, wherever among the settings it does.</summary>
    public static bool AsksForHelp(string[] args) => args.Contains("--help") || args.Contains("-h");

    /// <summary>How to give a setting, and every setting with its default and its meaning. No secret is printed.</summary>
    public static string Help()
    {
        var defaults = new Settings();
        var help = new StringBuilder($"""
            Vantorin, an idle clicker. It has no configuration file: give a setting on the command line as --Name value, or in the
            environment as {EnvironmentPrefix}Name. The command line wins over the environment.

            """);
        foreach (var setting in typeof(Settings).GetProperties(BindingFlags.Public | BindingFlags.Instance).OrderBy(setting => setting.MetadataToken))
        {
            var means = setting.GetCustomAttribute<MeansAttribute>()
                ?? throw new InvalidOperationException($"The setting {setting.Name} does not say what it means.");
            var value = means.Default ?? setting.GetValue(defaults)?.ToString() switch
            {
                null or "" => "none",
                var given => given,
            };
            help.Append(CultureInfo.InvariantCulture, $"\n  --{setting.Name} (default: {value})\n      {means.Meaning}\n");
        }
        return help.ToString();
    }

    /// <summary>What a setting means. <see cref="Default"/> stands in for a default that is not to be printed as it is.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    private sealed class MeansAttribute(string meaning) : Attribute
    {
        public string Meaning { get; } = meaning;
        public string? Default { get; init; }
    }
}
