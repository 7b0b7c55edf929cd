/*
 * Checks how settings are read from the command line and the environment, how bad ones are
 * refused, what the help prints and how service addresses are derived. Most tests call
 * Settings.Read directly; the help test runs the program's real entry point and captures the
 * console. Secret values are a recurring concern: they must appear neither in errors nor in the
 * printed settings.
 */
namespace Vantorin.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_command_line_wins_over_the_environment_and_that_over_the_defaults()
    {
        // A prefix of its own keeps these variables from the tests that run alongside.
        const string Prefix = "SETTINGS_TEST_";
        // The variable is in capitals and the argument below says "server", so the case of a name
        // does not matter. DataDirectory is given in both places, and the argument must win.
        Environment.SetEnvironmentVariable(Prefix + "EVENTCODE", "event_13_2");
        Environment.SetEnvironmentVariable(Prefix + "DataDirectory", "from-environment");

        var settings = Settings.Read(["--DataDirectory", "from-args", "--server=http://host.example:5080"], Prefix);

        var expected = new Settings { EventCode = "event_13_2", DataDirectory = "from-args", Server = new("http://host.example:5080") };
        // Equality goes by value, so this also proves that settings given nowhere keep their
        // defaults.
        Assert.Equal(expected, settings);
        Assert.DoesNotContain(settings.StorePassword, settings.ToString());
    }

    /// <summary>
    /// Every value that must not leak contains "secret". An option followed by another option, or
    /// by nothing, counts as having no value, and an unknown name is reported before a missing
    /// value. Arguments are counted from one: in the last row the option is 1, "my" its value 2,
    /// and "secret" the stray 3.
    /// </summary>
    [Theory]
    [InlineData("no setting called StorePasword", "--StorePasword", "secret")]
    [InlineData("no setting called StorePasword", "--StorePasword")]
    [InlineData("no setting called StorePasword", "--StorePasword", "--StoreSalt", "secret")]
    [InlineData("Server must be an http or https address", "--Server", "ftp://secret.example")]
    [InlineData("Server must be an http or https address", "--Server", "secret")]
    [InlineData("EventCode must be one of event_13_2", "--EventCode", "secret")]
    [InlineData("BuffKind must be one of PHYSICAL", "--BuffKind", "secret")]
    [InlineData("DataDirectory must not be empty", "--DataDirectory", "")]
    [InlineData("--DataDirectory has no value", "--DataDirectory")]
    [InlineData("--DataDirectory has no value", "--DataDirectory", "--StorePassword", "secret")]
    [InlineData("Argument 3 is not a setting", "--StorePassword", "my", "secret")]
    public void A_bad_setting_is_refused_in_a_line_that_repeats_no_value(string complaint, params string[] args)
    {
        var message = Assert.Throws<LaunchException>(() => Settings.Read(args)).Message;

        Assert.Contains(complaint, message);
        Assert.DoesNotContain("secret", message);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_tells_every_setting_and_how_to_give_it_and_the_program_ends_there(string asking)
    {
        using var directory = new ScratchDirectory();

        // The help is asked for after a valid setting, and the directory must still not exist
        // afterwards, so the program ended before it opened any data.
        var (status, printed) = RunProgram("--DataDirectory", directory["data"], asking);

        Assert.Equal(0, status);
        Assert.False(Directory.Exists(directory["data"]));
        Assert.Contains("--Name value", printed);
        Assert.Contains("VANTORIN_Name", printed);
        // Those of the README's table, and what it says of the secrets' defaults.
        string[] listed = ["DataDirectory", "Server", "CouponServer", "PromotionServer", "ProbePage", "CouponCodes", "EventCode", "BuffKind", "PlayerId"];
        Assert.All(listed, name => Assert.Contains($"\n  --{name} (default: ", printed));
        // For these settings the help says "built in" in place of the default value.
        Assert.All(["StorePassword", "StoreSalt", "CouponKey"], name => Assert.Contains($"\n  --{name} (default: built in)\n", printed));
        var secrets = new Settings();
        Assert.DoesNotContain(secrets.StoreSalt, printed);
        Assert.DoesNotContain(secrets.CouponKey, printed);
    }

    [Fact]
    public void The_outside_services_follow_the_server_unless_they_have_an_address_of_their_own()
    {
        // The server is given without a slash at its end, yet "games" has to stay in the addresses
        // built on it. The coupon address follows its own server, and the & in the user's name is
        // escaped so that it does not start another parameter.
        var addresses = new Addresses(Settings.Read(["--Server", "http://home.example/games", "--CouponServer", "https://coupons.example"]));

        Assert.Equal("https://coupons.example/api/UseCoupon.php", addresses.UseCoupon.AbsoluteUri);
        Assert.Equal("http://home.example/games/GetList.php?User=a%26b", addresses.Promotions(("User", "a&b")).AbsoluteUri);
        Assert.Equal("http://home.example/games/", addresses.Probe.AbsoluteUri);
    }

    /// <summary>The program's own entry, with what it prints.</summary>
    private static (int Status, string Printed) RunProgram(params string[] args)
    {
        // The console's output belongs to the whole process, so the writer in use is remembered
        // here and put back even if the program throws.
        var (console, printed) = (Console.Out, new StringWriter());
        Console.SetOut(printed);
        try
        {
            // The arguments are wrapped in an array because Main takes them as one parameter. The
            // tuple is evaluated from left to right, so the text is read after the program has
            // ended.
            return ((int)typeof(DesktopGame).Assembly.EntryPoint!.Invoke(null, [args])!, printed.ToString());
        }
        finally
        {
            Console.SetOut(console);
        }
    }
}
