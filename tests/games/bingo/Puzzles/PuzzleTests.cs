/*
 * Checks how puzzle progress is synced with a file server, played here by a loopback HTTP server
 * that answers by path. The constructor points the app at its port, sets an account id and seeds
 * puzzle 3. The higher version picks the direction: local ahead uploads, server ahead downloads,
 * and equal versions send nothing. Results arrive through callbacks, which Await turns into a
 * return value.
 */
using System.Text.RegularExpressions;

namespace Corvane.Bingo.Tests;

public class PuzzleTests : BingoTest
{
    private const string UploadPath = "/upLoadGameFile";
    private const string File = """{"3":{"IsReward":false,"IsFinish":false,"GetCount":0,"Detail":[0,1,0,1],"NowLevel":1}}""";

    private readonly LoopbackHttpServer server = new();

    public PuzzleTests()
    {
        AppConst.ResServerPort = server.Port;
        Application.Quitting += server.Dispose;
        PlayerData.w.GameId = "77";
        // Only positions 1 and 3 exist in a puzzle of four pieces; 4 and -1 are ignored, which
        // leaves 0,1,0,1.
        BingoPCF.GetPuzzleDetail(3, 4).SetIsUsed([1, 3, 4, -1]);
    }

    private static string DownloadFolder => new Uri(ProjectDefine.DownloadGameFileUrl).AbsolutePath;

    private static string DownloadPath => DownloadFolder + "datakey_204_77.txt";

    private static (long Server, long Local) Versions
    {
        get => (PlayerGD.r.ServerPuzzleVersion, PlayerGOD.r.LocalPuzzleVersion);
        set => (PlayerGD.w.ServerPuzzleVersion, PlayerGOD.w.LocalPuzzleVersion) = value;
    }

    /// <summary>
    /// The size of 9 counts only when the puzzle does not exist yet. A seeded puzzle keeps its four
    /// pieces, so nine entries reveal an account without one.
    /// </summary>
    private static List<byte> Pieces => BingoPCF.GetPuzzleDetail(3, 9).Detail;

    [Fact]
    public void ThePuzzleGoesToTheServerAndComesBack()
    {
        server.On(UploadPath, """{"SC":1}""");
        Versions = (0, 5);
        Assert.True(Sync());
        // The versions are equal by now, so this sync succeeds without a second request.
        Assert.True(Sync());
        Assert.Equal((5, 5), Versions);
        var form = Assert.Single(server.Requests).RawText;
        Assert.Contains("name=\"datakey_204_77.txt\"", form);
        var uploaded = Regex.Match(form, @"\{.*\}").Value;
        Assert.Equal(File, uploaded);

        server.On(DownloadPath, uploaded);
        // Alters the local pieces first, so that the final check can pass only if the download
        // restores them.
        BingoPCF.GetPuzzleDetail(3, 4).ResetGet(2);
        Versions = (5, 0);
        Assert.True(Sync());
        Restart();

        Assert.Equal((5, 5), Versions);
        Assert.Equal([0, 1, 0, 1], Pieces);
    }

    [Theory]
    [InlineData(1, 0, null)]
    [InlineData(1, 0, "")]
    [InlineData(1, 0, "{}")]
    [InlineData(1, 0, "<html>")]
    [InlineData(0, 1, null)]
    [InlineData(0, 1, """{"SC":0}""")]
    [InlineData(0, 1, "<html>")]
    public void AFailedSyncChangesNothing(long serverVersion, long localVersion, string? reply)
    {
        // A null reply stands for a server error with status 500.
        server.On(serverVersion > localVersion ? DownloadPath : UploadPath, reply ?? ServerReply.Error(500));
        Versions = (serverVersion, localVersion);

        Assert.False(Sync());

        Assert.Single(server.Requests);
        Assert.Equal((serverVersion, localVersion), Versions);
        Assert.Equal([0, 1, 0, 1], Pieces);
    }

    [Theory]
    [InlineData("")]
    [InlineData("guest")]
    public void APlayerWithoutAnIdHasNoFile(string id)
    {
        PlayerData.w.GameId = id;

        Assert.False(Await(BingoPCF.UploadPuzzleDetail) || Await(BingoPCF.DownloadPuzzleDeatil));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void AnIdCannotLeadOutOfTheDownloadFolder()
    {
        // The slashes and the question mark must be percent-encoded, which keeps the id within a
        // single path segment.
        PlayerData.w.GameId = "/../../x?";

        Await(BingoPCF.DownloadPuzzleDeatil);

        Assert.Equal(DownloadFolder + "datakey_204_%2F..%2F..%2Fx%3F.txt", Assert.Single(server.Requests).Target);
    }

    [Fact]
    public void ADownloadDoesNotLandInAnotherAccount()
    {
        server.On(DownloadPath, File);

        Assert.False(Await(answer =>
        {
            BingoPCF.DownloadPuzzleDeatil(answer);
            // The account changes while the request is under way, so the reply must be dropped
            // instead of stored for the new player.
            PDM.ChangeAccount("other");
        }));
        Assert.Equal(9, Pieces.Count);
    }

    [Fact]
    public void OnlyFreePiecesAreDrawn()
    {
        var puzzle = BingoPCF.GetPuzzleDetail(3, 4);

        Assert.Equal([0, 2], puzzle.RandomGetUnUsePos(3));
        Assert.True(puzzle.RandomGetUnUsePos(1) is [0 or 2]);
    }

    private bool Sync() => Await(BingoPCF.CheckSyncPuzzleDatail);

    private bool Await(Action<Action<bool>> start)
    {
        List<bool> answers = [];
        start(answers.Add);
        Host.RunUntilReal(() => answers.Count > 0);
        // Also fails if the callback has answered more than once by now.
        return Assert.Single(answers);
    }
}
