using System.Text;
using System.Text.Json.Nodes;
using Quillora.Content.Checks;
using Quillora.Host.Words;

namespace Quillora.Tests.Host.Words;

public sealed class WordServiceTests : TestRun
{
    [Fact]
    public void EveryShippedWordIsFoundAndUnknownOnesAreLeftOut()
    {
        var shipped = new BuiltContent().Definitions;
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
    public void AMalformedRequestIsRefused(string body) => Assert.Equal(400, Ask(body).Status);

    [Fact]
    public void MissingDefinitionsAreAFailedRequest()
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
