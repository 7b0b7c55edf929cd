using System.Reflection;
using Microsoft.Extensions.Configuration;
using SheetTables;

namespace Vantorin.Game;

public sealed partial record Settings
{
    private const string EnvironmentPrefix = "VANTORIN_";
    private static readonly string[] BuffKinds = ["PHYSICAL", "COIN", "EXP", "JUKCHANG", "NO_STRESS", "FREE_JCBATTLE"];

    /// <summary>The defaults, overridden by the environment, overridden by the command line.</summary>
    /// <exception cref="LaunchException">A setting is unknown or its value is bad. The message never repeats a value.</exception>
    public static Settings Read(string[] args) => Read(args, EnvironmentPrefix);

    internal static Settings Read(string[] args, string environmentPrefix)
    {
        CheckPairs(args);
        var given = new ConfigurationBuilder().AddEnvironmentVariables(environmentPrefix).AddCommandLine(args).Build();
        var settings = new Settings();
        foreach (var entry in given.GetChildren())
        {
            var setting = Named(entry.Key) ?? throw Unknown(entry.Key);
            setting.SetValue(settings, Parse(setting, entry.Value ?? ""));
        }
        return settings;
    }

    // The configuration reader skips what it does not understand, and a mistyped --DataDirectory would play on the wrong save.
    private static void CheckPairs(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            var name = args[i];
            if (!name.StartsWith("--", StringComparison.Ordinal))
                throw new LaunchException($"Argument {i + 1} is not a setting: write --Name value.");
            if (!name.Contains('=') && (++i == args.Length || args[i].StartsWith("--", StringComparison.Ordinal)))
            {
                // A mistyped name is the fault to tell, whether or not a value follows it.
                if (name.Length > 2 && Named(name[2..]) is null)
                    throw Unknown(name[2..]);
                throw new LaunchException($"{name} has no value: write --Name value.");
            }
        }
    }

    private static PropertyInfo? Named(string name) =>
        typeof(Settings).GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);

    private static LaunchException Unknown(string name) => new($"There is no setting called {name}.");

    private static object Parse(PropertyInfo setting, string text)
    {
        if (setting.PropertyType == typeof(Uri))
        {
            return Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
                ? address
                : throw new LaunchException($"The setting {setting.Name} must be an http or https address.");
        }
        return setting.Name switch
        {
            nameof(EventCode) => EmptyOrOneOf(Event_Db.Instance.rowNames),
            nameof(BuffKind) => EmptyOrOneOf(BuffKinds),
            nameof(PlayerId) or nameof(CouponCodes) => text,
            _ => string.IsNullOrWhiteSpace(text) ? throw new LaunchException($"The setting {setting.Name} must not be empty.") : text,
        };

        string EmptyOrOneOf(string[] choices) => text == "" || choices.Contains(text)
            ? text
            : throw new LaunchException($"The setting {setting.Name} must be one of {string.Join(", ", choices)}.");
    }
}
