/*
 * Checks which addresses are passed on to the browser and in what form. Web addresses come back
 * escaped, pages inside the content folder become file addresses without their query, and the rest
 * give null.
 */
using Quillora.Desktop;

namespace Quillora.Tests.Desktop;

public sealed class AddressesTests : TestRun
{
    [Theory]
    [InlineData("https://example.org/form?id=a b", "https://example.org/form?id=a%20b")]
    [InlineData("http://localhost:8080/pp.html", "http://localhost:8080/pp.html")]
    [InlineData("Pages/pp.html", "{content}/Pages/pp.html")]
    [InlineData("Pages/pp.html?id=7", "{content}/Pages/pp.html")]
    [InlineData("{content}/Pages/pp.html", "{content}/Pages/pp.html")]
    [InlineData("Pages/missing.html", null)]
    [InlineData("Pages/run.sh", null)]
    [InlineData("../outside.html", null)]
    [InlineData("Pages/..%2F..%2Foutside.html", null)]
    [InlineData("{content}/../outside.html", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("smb://server/pp.html", null)]
    [InlineData("--version", null)]
    [InlineData("", null)]
    public void Only_web_addresses_and_shipped_pages_reach_the_browser(string address, string? expected)
    {
        // The space and the "#" need escaping in a file address; a bare "#" would begin a
        // fragment.
        string content = Path.Combine(DataFolder, "my #1 content");
        // The script and the outside page really exist, so they cannot be refused merely for being
        // missing.
        foreach (string file in (string[])["Pages/pp.html", "Pages/run.sh", "../outside.html"])
            Runtime.Disk.Write(Path.Combine(content, file), []);
        string? Placed(string? text) => text?.Replace("{content}", new Uri(content).AbsoluteUri);

        Assert.Equal(Placed(expected), Addresses.ForBrowser(Placed(address)!, content));
    }
}
