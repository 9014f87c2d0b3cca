namespace Bingo.Common;

// The player's puzzle records, and their copy in the resource server's file store.
public static partial class BingoPCF
{
    private const string PuzzleKey = SampleDataKey.puzzleDetailData;

    /// <summary>The name of the player's file; null without an id of the player's own, as all guests would share one.</summary>
    private static string? PuzzleFileName =>
        PlayerData.r.GameId is { Length: > 0 } id and not PlayerData.GuestGameId ? $"{PuzzleKey}_{id}.txt" : null;

    /// <summary>The record of a level. If there is none, one with that many free pieces is stored.</summary>
    public static PuzzleDeatil GetPuzzleDetail(int id, int puzzleCount)
    {
        if (PDM.GetLevelData<PuzzleDeatil>(PuzzleKey, id) is not { } puzzle)
            PDM.SetLevelData(PuzzleKey, id, puzzle = new PuzzleDeatil(puzzleCount));
        return puzzle;
    }

    /// <summary>Copies the newer of the local and the server's records over the older. A failure changes no version.</summary>
    public static void CheckSyncPuzzleDatail(Action<bool>? syncCallback)
    {
        var (server, local) = (PlayerGD.r.ServerPuzzleVersion, PlayerGOD.r.LocalPuzzleVersion);
        if (server == local)
            syncCallback?.Invoke(true);
        else if (server > local)
            DownloadPuzzleDeatil(Then(() => PlayerGOD.w.LocalPuzzleVersion = server));
        else
            UploadPuzzleDetail(Then(() => PlayerGD.w.ServerPuzzleVersion = local));

        Action<bool> Then(Action catchUp) => succeeded =>
        {
            if (succeeded)
                catchUp();
            syncCallback?.Invoke(succeeded);
        };
    }

    /// <summary>Replaces the local records by the server's. A file without a level is a failure, and replaces nothing.</summary>
    public static void DownloadPuzzleDeatil(Action<bool>? callback)
    {
        if (PuzzleFileName is not { } name)
        {
            callback?.Invoke(false);
            return;
        }

        WWWResouceMannager.I.RequestWebServer(ProjectDefine.DownloadGameFileUrl + Uri.EscapeDataString(name), (arrived, bytes) =>
        {
            var replaced = arrived && IsStillPlayerOf(name)
                && PDM.SetCacheLevelData(PuzzleKey, SafeJson.Decode<Dictionary<int, PuzzleDeatil>>(bytes.Utf8ToString()));
            callback?.Invoke(replaced);
        });
    }

    /// <summary>Sends the local records to the server. Having none is a failure.</summary>
    public static void UploadPuzzleDetail(Action<bool>? callback)
    {
        if (PuzzleFileName is not { } name || PDM.GetCacheLevelData<PuzzleDeatil>(PuzzleKey) is not { Count: > 0 } puzzles)
        {
            callback?.Invoke(false);
            return;
        }

        WWWResouceMannager.I.UpLoadFile(ProjectDefine.UploadGameFileUrl, puzzles.ToJson().ToUtf8(), name, (posted, reply) =>
            callback?.Invoke(posted && IsStillPlayerOf(name) && SafeJson.Success<MessageItem>(reply) is not null));
    }

    // The account can change while a request is under way, and the answer must not touch the new one's records.
    private static bool IsStillPlayerOf(string fileName) => PuzzleFileName == fileName;
}
