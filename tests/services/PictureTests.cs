/*
 * Follows pictures through PCF: built-in and downloaded head pictures, the player's own photos,
 * their upload, screen captures, and the reading of a file's version. The first character of a
 * head picture's name chooses its source, 0 for a built-in number and 1 for a file in the local
 * cache or on the server. FakeDevice.Picture makes pictures of a given width, and the tests tell
 * by the width which one came back. Each test has its own host, or a temporary folder for the
 * version files.
 */
using SkiaSharp;

namespace Corvane.Services.Tests;

public sealed class PictureTests
{
    /// <summary>
    /// Reads the folder anew at each use and gives an empty list while it does not exist.
    /// </summary>
    private static string[] CachedFiles => Directory.Exists(ProjectDefine.HeadPicLocalCacheDir)
        ? [.. new DirectoryInfo(ProjectDefine.HeadPicLocalCacheDir).GetFiles().Select(file => file.Name)]
        : [];

    /// <summary>
    /// "07" is built-in picture 7 and an empty name falls back to picture 1. A 0 without a number,
    /// or a path behind the 1, gives null and must not reach the server.
    /// </summary>
    [Theory]
    [InlineData("07", 7f)]
    [InlineData("", 1f)]
    [InlineData("0", null)]
    [InlineData("0x", null)]
    [InlineData("1../../settings", null)]
    public void BuiltInAndFaultyNamesAreAnsweredWithoutARequest(string name, float? width)
    {
        using var host = new ServicesHost();
        foreach (var number in new[] { 1, 7 })
            Resources.Register($"CommonAssets/Sprite/HeadPic/{number}", () => FakeDevice.Picture(number));

        Assert.Equal(width, host.Await<Sprite?>(done => PCF.LoadHeadPic(done, name))?.Size.X);
        Assert.Empty(host.Web.Requests);
    }

    [Fact]
    public void ADownloadedPictureStaysOnDiskForAsLongAsItIsUsed()
    {
        using var host = new ServicesHost();
        host.Web.On("/download/Pics/abc.jpg", FakeDevice.Picture(9).EncodeJpeg());
        float? Load() => host.Await<Sprite?>(done => PCF.LoadHeadPic(done, "1abc"))?.Size.X;
        void PurgeAfter(int days)
        {
            host.Time.Advance(TimeSpan.FromDays(days));
            // The restart drops what is held in memory, so the next load has to find the picture
            // on disk.
            host.Restart();
            PCF.DeleteTimeOutFile(ProjectDefine.HeadPicLocalCacheDir, ProjectDefine.MonthTimeSpan);
        }

        Assert.Equal(9, Load());
        PCF.WritFileDiskBuyMD5([], ProjectDefine.HeadPicLocalCacheDir, ".jpg");
        Assert.Contains("d41d8cd98f00b204e9800998ecf8427e.jpg", CachedFiles);
        // Loading after 30 days renews the picture's age. At day 60 it is therefore 30 days old
        // and stays, while the file nobody loaded goes; one more day makes it 31, past the limit.
        PurgeAfter(30);
        Assert.Equal(9, Load());
        PurgeAfter(30);
        Assert.Equal(["abc.jpg"], CachedFiles);
        PurgeAfter(1);

        Assert.Empty(CachedFiles);
        Assert.Single(host.Web.Requests);
    }

    [Fact]
    public void EachPickedPhotoBecomesAHeadPictureOfItsOwnAndACancelledPickNone()
    {
        using var host = new ServicesHost();
        // No photo is set on the device yet, which stands for a cancelled pick: the callback is
        // not called at all, not even with a failure.
        PCF.LocalCoustomHeadPic((_, _) => Assert.Fail("Nothing was picked."));
        host.Step(3);

        foreach (var width in new[] { 5, 6 })
        {
            host.Device.Photo = FakeDevice.Picture(width).EncodePng();
            var (_, name) = host.Await<bool, string>(PCF.LocalCoustomHeadPic);

            Assert.Matches("^1[0-9a-f]{32}$", name);
            Assert.Equal(width, host.Await<Sprite?>(done => PCF.LoadHeadPic(done, name))?.Size.X);
        }
    }

    // A disk that is full or read-only is no fault of the game.
    [Fact]
    public void APhotoThatTheDiskRefusesIsNotTakenAndOneLineSaysWhy()
    {
        using var host = new ServicesHost();
        var cache = ProjectDefine.HeadPicLocalCacheDir.TrimEnd('/');
        if (Directory.Exists(cache))
            Directory.Delete(cache, recursive: true);
        Directory.CreateDirectory(Path.GetDirectoryName(cache)!);
        // A plain file in the folder's place makes each write below it fail on any system, without
        // touching access rights.
        File.WriteAllText(cache, "not a folder");
        host.Device.Photo = FakeDevice.Picture(5).EncodePng();

        PCF.LocalCoustomHeadPic((_, _) => Assert.Fail("The photo was not stored."));
        host.RunUntilReal(() => host.Logged("could not be stored"));

        var warning = Assert.Single(host.Log, entry => entry.Message.Contains("head picture"));
        // The pattern allows no line break, so the reason has to fit on one line without a stack
        // trace.
        Assert.Matches("^The head picture [0-9a-f]{32}\\.jpg could not be stored: [^\\n]+$", warning.Message);
        Assert.Equal(Severity.Warning, warning.Severity);
    }

    [Theory]
    [InlineData("abc", true)]
    [InlineData("../abc", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void AnUploadedPhotoIsKeptUnderTheServersNameIfThatIsAPlainOne(string? reply, bool kept)
    {
        using var host = new ServicesHost();
        host.Web.On("/uploadpic", reply ?? ServerReply.Error(500));
        host.Device.Photo = FakeDevice.Picture(5).EncodePng();

        // The two calls answer differently: CoustomHeadPic gives a complete head picture name with
        // the leading 1, and UpLoadHeadPicToMyServer the server's bare name.
        Assert.Equal((kept, kept ? "1abc" : ""), host.Await<bool, string>(done => PCF.CoustomHeadPic(done)));
        Assert.Equal(
            (kept, kept ? "abc" : ""),
            host.Await<bool, string>(done => LoginManager.I.UpLoadHeadPicToMyServer(FakeDevice.Picture(5), done)));

        Assert.Contains("name=\"Pic\"", host.Web.Requests[0].RawText);
        // Searches the whole data folder, so a copy written outside the cache by "../abc" would be
        // found too.
        Assert.Equal(kept ? 1 : 0, Directory.GetFiles(host.DataFolder, "abc.jpg", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void ACaptureShowsTheScreenUntilItIsDeleted()
    {
        using var host = new ServicesHost();
        var backdrop = Scene.Create("Backdrop").Add(new Image { Sprite = FakeDevice.Picture(4) });
        backdrop.Transform.Size = Display.StageSize;

        var name = host.Await<string>(done => PCF.CaptureScreen(backdrop, done));

        using var bitmap = SKBitmap.Decode($"{ProjectDefine.CapturePath}{name}.jpg");
        // JPEG alters colours slightly, so the test compares the hue alone and allows a
        // difference.
        Assert.Equal(SKColors.Teal.Hue, bitmap.GetPixel(600, 300).Hue, 3f);
        Assert.Equal(Display.PixelSize, host.Await<Sprite?>(done => PCF.LoadCaptureScreenImage(name, done))?.Size);
        PCF.DeleteCaptureScreenImage(name);
        Assert.Empty(Directory.GetFiles(ProjectDefine.CapturePath));
    }

    [Fact]
    public void AFilesVersionIsItsFirstEightBytes()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.Combine("whole"), [2, 1, 0, 0, 0, 0, 0, 0, 9]);
        File.WriteAllBytes(folder.Combine("short"), new byte[7]);

        // The first eight bytes are read low byte first: 2 + 1 × 256 = 258, and the ninth is
        // ignored. Seven bytes or no file give -1.
        Assert.Equal([258, -1, -1], new[] { "whole", "short", "none" }.Select(name => PCF.GetFileVersion(folder.Combine(name))));
    }
}
