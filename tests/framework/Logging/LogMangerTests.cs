/*
 * Checks the logger on a headless host: how many lines pass in one frame, which levels reach the
 * log and the file, what becomes of an oversized or unwritable file, and what the digest helpers
 * return. Lines come out only as the host advances, so a test that expects them has to step or run
 * it first.
 */
namespace Corvane.Framework.Tests;

public class LogMangerTests : HostedTest
{
    private static string LogFile => ProjectDefine.LogPath + "app.log";

    [Fact]
    public void TwentyLinesAFrameArePassedOnAndLowerLevelsAreDropped()
    {
        AppConfigs.logLevel = MyLogLevel.Warning;
        for (var line = 0; line < 25; line++)
            LogManger.LogWarning($"{line}");
        // Below the Warning level set in AppConfigs, so it is dropped; the Log level passed to
        // Init afterwards does not bring it back.
        LogManger.Log("too low");
        LogManger.I.Init(isLogToFile: false, MyLogLevel.Log);

        // One frame passes 20 of the 25 waiting lines; the other five follow in later frames,
        // still in order.
        Host.Step();
        Assert.Equal(20, Host.Log.Count);
        Host.Run(3);

        Assert.Equal(Enumerable.Range(0, 25).Select(line => $"{line}"), Host.Log.Select(entry => entry.Message));
        Assert.False(File.Exists(LogFile));
    }

    [Fact]
    public void TheFileGetsStampedLinesFromItsLevelUpAndErrorsCarryTheirStack()
    {
        Host.Expect("bad");
        LogManger.I.Init(isLogToFile: true, MyLogLevel.Warning);
        Journal.Info("chatter");
        Journal.Warning("odd");
        Journal.Error("bad");

        Host.Run(2.1f);

        var text = File.ReadAllText(LogFile);
        Assert.StartsWith(
            $"26-03-04 12:00:00:Warning-->>>odd{Environment.NewLine}26-03-04 12:00:00:Error-->>>bad \r\n  StackTrace:-->", text);
        Assert.Contains(nameof(LogMangerTests), text);
    }

    /// <summary>
    /// 5 &lt;&lt; 20 is 5,242,880 bytes: a file of exactly that size is kept, and one byte more
    /// empties it.
    /// </summary>
    [Theory]
    [InlineData(5 << 20, 5 << 20)]
    [InlineData((5 << 20) + 1, 0)]
    public void OnlyAnOversizedFileIsEmptiedAtTheStart(int before, int after)
    {
        SafeFile.Write(LogFile, new byte[before]);
        LogManger.I.Init(isLogToFile: true, MyLogLevel.Log);

        Assert.Equal(after, new FileInfo(LogFile).Length);
    }

    [Fact]
    public void WhileTheFileCannotBeWrittenTheNewestLinesWaitForIt()
    {
        // A folder at the log's name makes every write fail until it is deleted. More lines are
        // logged than may wait, so the oldest are given up.
        Directory.CreateDirectory(LogFile);
        LogManger.I.Init(isLogToFile: true, MyLogLevel.Log);
        for (var line = 1; line <= 5000; line++)
            Journal.Info($"line {line}");
        Host.Run(5);

        Directory.Delete(LogFile);
        Host.Run(3);

        var lines = File.ReadAllLines(LogFile);
        Assert.Equal(LogManger.MaxWaitingLines, lines.Length);
        Assert.EndsWith("line 5000", lines[^1]);
    }

    [Fact]
    public void DigestsAreLowerCaseHexAndEmptyWhenThereIsNothingToRead()
    {
        const string DigestOfAbc = "900150983cd24fb0d6963f7d28e17f72";
        SafeFile.Write(AppConst.TempDir + "abc", "abc"u8);

        Assert.Equal([DigestOfAbc, DigestOfAbc], [Util.Md5String("abc"), Util.MD5file(AppConst.TempDir + "abc")]);
        Assert.Equal(["", ""], [Util.MD5Bytes(null), Util.MD5file(AppConst.TempDir + "missing")]);
    }
}
