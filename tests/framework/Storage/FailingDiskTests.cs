using static CFramework.AccountDataManager;

namespace Corvane.Framework.Tests;

/// <summary>
/// Each write of the settings and of the account's store fails at each of its system calls in turn, once or from then on,
/// and after a kill the game starts with every file wholly old or wholly new.
/// </summary>
public sealed class FailingDiskTests : IDisposable
{
    private const long Old = 1, New = 2;

    private static readonly string[] Calls = ["open", "write", "write", "sync", "rename", "sync folder"];

    private readonly HeadlessHost host = new(() => Init("Guest"));

    public static TheoryData<string, int, bool> Failures
    {
        get
        {
            var failures = new TheoryData<string, int, bool>();
            foreach (var file in new[] { "settings", "store" })
            {
                for (var call = 0; call < Calls.Length; call++)
                {
                    failures.Add(file, call, false);
                    failures.Add(file, call, true);
                }
            }

            return failures;
        }
    }

    private string SettingsFile => Path.Combine(host.DataFolder, Settings.FileName);

    private static string StoreFile => fileDir + "gameData.gb";

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Failures))]
    public void EveryFileIsWhollyOldOrWhollyNew(string file, int call, bool always)
    {
        foreach (var error in new[] { new IOException("Input/output error", 5), new IOException("No space left on device", 28) })
        {
            Store(Old);
            host.Restart();
            var target = file == "settings" ? SettingsFile : StoreFile;
            // The second "write" is the second half of the same file.
            var failAt = call == 2 ? 1 : 0;
            var calls = 0;
            SafeFile.Fault = (path, name) =>
                Path.GetFullPath(path) == Path.GetFullPath(target) && name == Calls[call]
                && (always ? calls++ >= failAt : calls++ == failAt) ? error : null;

            Store(New);
            host.Step(16);
            host.Run(2.5f);
            if (!always)
                host.RunUntilReal(() => SettingsOnDisk() == New);
            host.Kill();
            SafeFile.Fault = null;
            host.Start();

            // Past the rename the new file stands, even though its folder could not be synced.
            var kept = always && Calls[call] != "sync folder" ? Old : New;
            Assert.Equal(file == "settings" ? (kept, New) : (New, kept), Stored());
            Assert.Empty(Directory.GetFiles(host.DataFolder, "*.damaged*", SearchOption.AllDirectories));
        }
    }

    private static void Store(long value)
    {
        Settings.SetString("coins", $"{value}");
        SetLong("coins", value);
        SaveData();
    }

    private long SettingsOnDisk() =>
        long.Parse((string?)System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(SettingsFile))!["coins"] ?? "0");

    private static (long Settings, long Store) Stored() =>
        (long.Parse(Settings.GetString("coins", "0")), GetLong("coins"));
}
