/*
 * Checks gzip and zip packing, in memory and on disk, by round trips and by reading the result
 * with the platform's own ZipArchive. Damaged data, a wrong password and entries that point
 * outside the target must fail with an exception. The disk tests work inside a TempFolder; xUnit
 * creates the class anew for each test, so each has its own folder, which Dispose releases.
 */
using System.IO.Compression;
using ICSharpCode.SharpZipLib;

namespace Corvane.Shared.Tests;

public sealed class CompressHelperTests : IDisposable
{
    private static readonly string Text = string.Join(' ', Enumerable.Range(0, 2000));

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void GzipComesBackWholeOrNotAtAll()
    {
        var packed = CompressHelper.CompressString(Text);

        // These two bytes are the gzip signature.
        Assert.Equal([0x1F, 0x8B], packed[..2]);
        Assert.Equal(Text, CompressHelper.DeCompressString(packed));
        // A stream cut short must throw instead of returning the part that could be unpacked.
        Assert.ThrowsAny<SharpZipBaseException>(() => CompressHelper.DeCompressBytes(packed[..^100]));
        Assert.Empty(CompressHelper.CompressBytes([]));
    }

    [Fact]
    public void AZippedBlockIsAStandardArchiveThatAPasswordProtects()
    {
        using var open = new ZipArchive(new MemoryStream(CompressHelper.ZipCompressString(Text)));
        Assert.Equal(Text, open.GetEntry("zipfile")!.Open().ReadToEnd().Utf8ToStr());

        var locked = CompressHelper.ZipCompressString(Text, "right");
        Assert.Equal(Text, CompressHelper.ZipDeCompressString(locked, "right"));
        Assert.ThrowsAny<Exception>(() => CompressHelper.ZipDeCompressString(locked, "wrong"));
    }

    [Fact]
    public void AFolderKeepsItsPathsAndLeavesOutItsOwnArchive()
    {
        // The nested file's path repeats the path of the base folder.
        var nested = Path.Join("sub", folder.Path.Replace(":", ""), "b.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(folder.Combine(nested))!);
        File.WriteAllText(folder.Combine(nested), Text);
        File.WriteAllText(folder.Combine("a.txt"), "");
        // The old archive lies inside the folder being packed, so packing has to replace it
        // without taking it in as an entry.
        File.WriteAllText(folder.Combine("all.zip"), "stale");

        CompressHelper.ZipCommpressFile(folder.Path, folder.Combine("all.zip"), "word");
        // With no target given, the files go to a folder beside the archive that is named after
        // it, here "all".
        CompressHelper.ZipDeCommpressFile(folder.Combine("all.zip"), null, "word");

        // GetFiles looks at the top level here, so the nested file is checked separately below.
        Assert.Equal([folder.Combine("all", "a.txt")], Directory.GetFiles(folder.Combine("all")));
        Assert.Equal(Text, File.ReadAllText(folder.Combine("all", nested)));
    }

    /// <summary>
    /// The entries climb out with slashes, with backslashes, into a sibling whose name begins like
    /// the target's, and by an absolute path put in for {0}. Comparing the start of the path as
    /// mere text would let out2 pass for out.
    /// </summary>
    [Theory]
    [InlineData("../escaped")]
    [InlineData(@"sub\..\..\escaped")]
    [InlineData("../out2/escaped")]
    [InlineData("{0}/escaped")]
    public void AnEntryOutsideTheTargetIsRefused(string entry)
    {
        var archive = folder.Combine("bad.zip");
        using (var zip = ZipFile.Open(archive, ZipArchiveMode.Create))
        {
            zip.CreateEntry("folder/");
            zip.CreateEntry(string.Format(entry, folder.Path));
        }

        Assert.Throws<InvalidDataException>(() => CompressHelper.ZipDeCommpressFile(archive, folder.Combine("out")));
        // The archive must be the one file present, so nothing was written inside or outside the
        // target.
        Assert.Equal([archive], Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));
    }
}
