namespace Corvane.Platform.Tests;

public sealed class AddressTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("https://example.test/page?a=1", true)]
    [InlineData("http://127.0.0.1:8080/", true)]
    [InlineData("mailto:support@localhost?subject=Hi", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("store:partner", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailLinksReachTheSystem(string link, bool opens)
    {
        Application.OpenLink(link);

        Assert.Equal(opens ? [link] : [], host.OpenedLinks);
        Assert.Equal(!opens, host.Logged("is refused"));
    }

    [Theory]
    [InlineData("mailto:help@localhost?attach=/home/me/.ssh/id_rsa&subject=Hi", "mailto:help@localhost?subject=Hi")]
    [InlineData("mailto:help@localhost?ATTACHMENT=x&body=a%20b&Subject=Hi#top", "mailto:help@localhost?body=a%20b&Subject=Hi")]
    [InlineData("mailto:help@localhost?attach=/etc/passwd?subject=Hi&body=x", "mailto:help@localhost?subject=Hi&body=x")]
    [InlineData("mailto:help@localhost?cc=a@b", "mailto:help@localhost")]
    public void AMailLinkPassesOnOnlyItsAddressSubjectAndBody(string link, string passed)
    {
        Application.OpenLink(link);

        Assert.Equal([passed], host.OpenedLinks);
    }

    [Fact]
    public void APageShippedWithTheGameOpensButNotOneBesideIt()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "shipped-page.html");
        File.WriteAllText(shipped, "<p>terms</p>");
        var outside = Path.Combine(host.DataFolder, "page.html");
        File.WriteAllText(outside, "<p>terms</p>");

        Application.OpenLink(new Uri(shipped).AbsoluteUri);
        Application.OpenLink(new Uri(outside).AbsoluteUri);
        File.Delete(shipped);

        Assert.Equal([new Uri(shipped).AbsoluteUri], host.OpenedLinks);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/x")]
    public void ARequestGoesOnlyToTheWeb(string address)
    {
        var call = WebCall.Get(address);
        host.RunUntilReal(() => call.IsDone);

        Assert.Contains("refused", call.Error);
        Assert.Empty(call.Bytes);
        Assert.NotEmpty(WebCall.ReadFile(new Uri(Path.Combine(AppContext.BaseDirectory, "Corvane.Platform.dll")).AbsoluteUri) is var file
            && SpinWait.SpinUntil(() => file.IsDone, 5000) ? file.Bytes : []);
    }
}
