/*
 * Covers the partner offers: the advertisement in front of them, the links, the two web requests
 * and the slots built from the reply. The tests read the outgoing side from Links.Opened and the
 * recorded addresses, and feed the incoming side through Web.Impostor. Those that need the list at
 * once set ZorvAD beforehand, which skips the advertisement. The last test leaves the window out
 * and puts two CPI clients into the scene directly.
 */
namespace Vantorin.Tests;

public class PartnerTests
{
    [Fact]
    public void The_advertisement_shows_once_and_every_link_leads_to_its_page()
    {
        using var game = TestGame.OnMainScreen();
        game.Click("More", "Partners");
        Assert.True(game.IsOpen("ZorvAD"));
        game.Click("PartnerVisit");

        game.Restart();
        game.Click("More", "Partners");
        Assert.False(game.IsOpen("ZorvAD"));
        Assert.True(game.Shows("Noodle Knight"));
        game.Click("PartnerOtherGame", "PartnerEvent", "PartnerVisit", "Close");

        Assert.True(PlayerScript.GetBanner && !game.IsOpen("Banner_UI"));
        Assert.Equal(
            ["market://details?id=com.example.zorv", "https://games.example.net/", "https://partner.example.com/main/event.php?smtg_ad=3053"],
            game.Links.Opened);
    }

    [Fact]
    public void Values_are_escaped_in_both_requests()
    {
        var asked = new List<string>();
        // The id contains characters that have a meaning in a query. Unescaped, a&Type=b would end
        // the User value early and add a second Type to the request.
        using var game = TestGame.OnMainScreen(player => player.ZorvAD = true, settings: new() { PlayerId = "a&Type=b #", Package = "my app" });
        game.Click("More");
        game.Web.Impostor = address =>
        {
            asked.Add(address);
            // Null leaves the reply to the test server, so the requests are only recorded and the
            // window gets its normal list.
            return null;
        };

        game.Click("Partners", "PartnerVisit");

        Assert.Equal(
        [
            "GetList.php?Type=GetList_V2&ID=vantorin&User=a%26Type%3Db%20%23&MyPackage=my%20app",
            "GetList.php?Type=SetPoint&ID=vantorin&MyPackage=my%20app&User=a%26Type%3Db%20%23&Package=com.example.zorv",
        ], asked.Where(address => address.StartsWith("GetList")));
        Assert.Contains("ReceiveReward > com.example.zorv / 1", game.LogLines);
    }

    /// <summary>
    /// In the first case the two named entries get a slot, even the one without a Result, while the
    /// null and the nameless one are passed over. The second case shows that a Result of 1 does not
    /// help an entry without a name.
    /// </summary>
    [Theory]
    [InlineData("""{"list":[{"AppName":"A","Icon":"../x","Result":1},{"AppName":"B"},null,{"Result":2}]}""", 2)]
    [InlineData("""{"list":[{"AppName":null,"Result":1}]}""", 0)]
    [InlineData("{}", 0)]
    [InlineData("<html>", 0)]
    [InlineData(null, 0)]
    public void Only_the_active_entries_of_a_sound_reply_get_a_slot(string? reply, int slots)
    {
        using var game = TestGame.OnMainScreen(player => player.ZorvAD = true);
        game.Web.Impostor = address => !address.StartsWith("GetList") ? null : reply is null ? TestWeb.Refused : new(reply);

        game.Click("More", "Partners");

        // The notice that there are no partners must appear exactly when no slot was made, also
        // after a broken or failed reply.
        Assert.Equal((slots, slots == 0), (game.Stage.FindAll<CPISlot>().Count(), game.Shows(Caption.PartnerNone)));
    }

    [Fact]
    public void Listeners_talk_to_the_first_client()
    {
        using var game = TestGame.OnMainScreen();
        CPI first = new(), second = new();

        // Both clients sit on one node, with first ahead of second. Only the first ends up with
        // the player's ID and the three entries; the second keeps an empty list, so a listener
        // must not reach the wrong one.
        game.Stage.Scene.Add(new Node().With(first, second, new TestScene()));
        game.Step(2);

        Assert.Equal((3, game.Player.ID, 0, "11"), (first.cpi_list.Count, first.user_id, second.cpi_list.Count, second.user_id));
        Assert.Contains("CPI List Count >> 3", game.LogLines);
    }
}
