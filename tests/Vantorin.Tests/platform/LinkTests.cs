/*
 * Checks which links are handed to the system's opener, and in what form. The process start is
 * replaced by a callback, so nothing is launched and the test can look at the prepared arguments.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vantorin.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://site.example/a?b=1&c=$(d)", "https://site.example/a?b=1&c=$(d)")]
    [InlineData("http://site.example/a b\"c", "http://site.example/a%20b%22c")]
    [InlineData("mailto:help@example.com?subject=a%20b&body=c%26d", "mailto:help@example.com?subject=a%20b&body=c%26d")]
    [InlineData("market://details?id=com.example.game", "https://shop.example/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void Only_web_mail_and_store_links_reach_the_opener_and_never_through_a_shell(string link, string? opened)
    {
        // Stays null when a link is refused, which is what the rows with a null expectation
        // compare with. An accepted link must be the opener's last argument.
        ProcessStartInfo? opener = null;

        new SystemLinks(new Settings { StorePage = new("https://shop.example") }, started => opener = started).Open(link);

        Assert.Equal(opened, opener?.ArgumentList[^1]);
        Assert.False(opener?.UseShellExecute ?? false);
    }

    /// <summary>
    /// Starting a program that does not exist throws Win32Exception, and Open must swallow it.
    /// </summary>
    [Fact]
    public void A_system_without_an_opener_does_no_harm() =>
        Assert.Null(Record.Exception(() => new SystemLinks(new Settings(), _ => throw new Win32Exception()).Open("https://site.example")));
}
