/*
 * Checks that App.OpenUrl hands web and mail links to the host unchanged and quietly drops the
 * rest, by comparing the links the headless host has recorded.
 */
namespace GoingLive.Tests;

public class LinkTests : EngineTest
{
    /// <summary>
    /// A scheme in capitals passes, but a leading space or a line break spoils an otherwise good
    /// link.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/policy?a=1&b=$(id)", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("mailto:help@example.org?subject=Hello%20there", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(" https://example.org", false)]
    [InlineData("https://example.org/\n--flag", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool opens)
    {
        App.OpenUrl(link);
        Assert.Equal(opens ? [link] : [], Host.OpenedUrls);
    }
}
