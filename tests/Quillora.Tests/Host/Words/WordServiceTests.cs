/*
 * Posts word lists to the installed WordService and checks its replies against the shipped
 * definitions. Ask queues the request and runs one frame, after which the reply must be there. A
 * malformed body has to be refused, and missing definitions have to fail the request instead of
 * giving an empty list.
 */
using System.Text;
using System.Text.Json.Nodes;
using Quillora.Content.Checks;
using Quillora.Host.Words;

namespace Quillora.Tests.Host.Words;

public sealed class WordServiceTests : TestRun
{
    [Fact]
    public void Every_shipped_word_is_found_and_unknown_ones_are_left_out()
    {
        var shipped = new BuiltContent().Definitions;
        // Unknown words are mixed in and GOD is asked for again: if it came back twice,
        // ToDictionary would throw on the repeated key.
        var asked = shipped.Keys.Select(word => word.ToUpperInvariant()).Concat(["", "AAA", "GODX", "ZZZ", "GOD"]);

        var reply = JsonNode.Parse(Ask($$"""{"word_list":["{{string.Join("\",\"", asked)}}"]}""").Text)!;

        Assert.Equal(0, (int)reply["status"]!["code"]!);
        Assert.Equal(shipped, reply["data"]!["list"]!.AsArray().ToDictionary(
            entry => (string)entry!["word"]!, entry => entry!["defines"]!.AsArray().GetValues<string>().ToArray()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"word_list":[7]}""")]
    public void A_malformed_request_is_refused(string body) => Assert.Equal(400, Ask(body).Status);

    [Fact]
    public void Missing_definitions_are_a_failed_request()
    {
        Restart(options => options with { ContentFolder = DataFolder });
        Assert.False(Ask("""{"word_list":["GOD"]}""").Succeeded);
    }

    WebReply Ask(string body)
    {
        WordService.Install();
        var call = Web.Post("/dict/v1/word", Encoding.UTF8.GetBytes(body), "application/json", 5);
        Frames(1);
        return call.Reply!;
    }
}
