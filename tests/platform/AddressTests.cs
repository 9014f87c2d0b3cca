/*
 * Tests the ways an address can leave the game: links handed to the system, the program that opens
 * them, and web requests. Application.OpenLink decides which links go through, and the headless
 * host records them in place of a browser. LinkOpener is run against real shell scripts to see how
 * it judges their ending. The last test covers WebCall, where web requests and file reads have
 * separate entries.
 */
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

        // A link is either recorded as opened or logged as refused, so this pair of checks rules
        // out one that vanishes without a word.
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
        // Only subject and body survive, whatever the case of their names, and their values are
        // passed on unchanged. A second question mark also starts a new field, and the fragment is
        // cut off. If nothing is left, the question mark goes as well.
        Application.OpenLink(link);

        Assert.Equal([passed], host.OpenedLinks);
    }

    [Fact]
    public void APageShippedWithTheGameOpensButNotOneBesideIt()
    {
        // Both pages exist and have the same content, so only their folder can decide which one
        // opens.
        var shipped = Path.Combine(AppContext.BaseDirectory, "shipped-page.html");
        File.WriteAllText(shipped, "<p>terms</p>");
        var outside = Path.Combine(host.DataFolder, "page.html");
        File.WriteAllText(outside, "<p>terms</p>");

        Application.OpenLink(new Uri(shipped).AbsoluteUri);
        Application.OpenLink(new Uri(outside).AbsoluteUri);
        // Deleted before the assertion, so that a failed check does not leave the page in the
        // program folder.
        File.Delete(shipped);

        Assert.Equal([new Uri(shipped).AbsoluteUri], host.OpenedLinks);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    [InlineData(null, 1)]
    public void AnAnswerThatComesLateIsToldOnTheMainThread(bool? isOpened, int told)
    {
        var opening = new TaskCompletionSource<bool>();
        // The answer is held back by an unfinished task, so the test decides when, and on which
        // thread, it arrives.
        host.LinkAnswer = _ => opening.Task;
        List<int> threads = [];

        // True means only that the link was accepted. The callback is for failure: it is told of a
        // false answer and of an exception, but not of success.
        Assert.True(Application.OpenLink("https://example.test/", () => threads.Add(Environment.CurrentManagedThreadId)));
        host.Step();
        Assert.Empty(threads);

        // Registered in all three cases, although only the null case raises this error.
        host.Expect("The opener broke.");
        var answering = new Thread(() =>
        {
            if (isOpened is { } answer)
                opening.SetResult(answer);
            else
                opening.SetException(new InvalidOperationException("The opener broke."));
        });
        answering.Start();
        // Joining makes sure the answer is in before the next step, which must then run the
        // callback on the test's own thread.
        answering.Join();
        host.Step();

        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, told), threads);
    }

    // Every script first notes what it was given: a link with spaces, quotes and shell syntax must arrive whole. One that
    // is still running once its patience is up may be waiting on the browser that it started. What a script prints is
    // heard of only when it fails, by its last line, and a child that keeps its output open does not hold up the answer.
    [Theory]
    [InlineData("echo opened; echo 'a note' >&2; exit 0", 10, true, null)]
    [InlineData("exit 3", 10, false, "ended with code 3.")]
    [InlineData("echo looking; echo 'no method available' >&2; echo ' ' >&2; exit 3", 10, false, "ended with code 3 and said \"no method available\".")]
    [InlineData("echo 'no browser'; sleep 6 & exit 4", 1, false, "ended with code 4 and said \"no browser\".")]
    [InlineData(null, 10, false, "did not start (No such file or directory).")]
    [InlineData("exec >/dev/null 2>&1; sleep 3; exit 3", 0.5, true, null)]
    public async Task TheSystemsOpenerAnswersByHowItEnds(string? commands, double patience, bool isOpened, string? logged)
    {
        const string link = "https://example.test/a b?q=\"x\";touch${IFS}hit&$(id)'";
        using var folder = new TempFolder();
        var seen = folder.Combine("seen");
        // Without commands the path points to a file that does not exist, which tests a program
        // that cannot be started.
        var program = commands is null
            ? folder.Combine("missing")
            : folder.Script("opener", $"printf '%s\\n' \"$#\" \"$1\" > '{seen}'\n{commands}");

        // The limit of two extra seconds is part of the test. With a patience of 1, the answer
        // must come within 3 seconds although a child sleeps for 6. With 0.5, it must come before
        // the script's own 3 seconds are over.
        var answer = await new LinkOpener(program, TimeSpan.FromSeconds(patience)).Open(link).WaitAsync(TimeSpan.FromSeconds(patience + 2));

        Assert.Equal(isOpened, answer);
        // The script writes the number of its arguments and then the first one, so a link split at
        // its spaces would give a count other than 1.
        Assert.Equal(commands is null ? null : $"1\n{link}\n", File.Exists(seen) ? File.ReadAllText(seen) : null);
        var warnings = host.Log.Where(entry => entry.Message.Contains("could not be opened")).ToList();
        if (logged is null)
            Assert.Empty(warnings);
        else
            Assert.Contains(logged, Assert.Single(warnings).Message);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/x")]
    public void ARequestGoesOnlyToTheWeb(string address)
    {
        var call = WebCall.Get(address);
        // Waits in real time until the call is done. A refusal has to finish the call too, with an
        // error and no bytes.
        host.RunUntilReal(() => call.IsDone);

        Assert.Contains("refused", call.Error);
        Assert.Empty(call.Bytes);
        // A local file can be read through ReadFile, though Get refuses the same kind of address.
        // The wait does not step the host, so the read must finish without it. After five seconds
        // the empty list makes the check fail.
        Assert.NotEmpty(WebCall.ReadFile(new Uri(Path.Combine(AppContext.BaseDirectory, "Corvane.Platform.dll")).AbsoluteUri) is var file
            && SpinWait.SpinUntil(() => file.IsDone, 5000) ? file.Bytes : []);
    }
}
