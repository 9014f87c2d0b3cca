/*
 * Checks which names PlainName accepts as a single path part, and how FileHelper appends to files
 * and copies and empties folders on disk.
 */
namespace Corvane.Shared.Tests;

public class FileTests
{
    /// <summary>
    /// Both kinds of slash and a drive prefix are refused, as is ".." followed by a space. Dots
    /// inside or in front of a name are fine.
    /// </summary>
    [Theory]
    [InlineData(true, "Guest", "10234", "head.png", "a..b", ".hidden", "Zoë 2")]
    [InlineData(false, null, "", ".", "..", ".. ", "a/b", @"a\b", "/root", "C:data", "a\0b")]
    public void APlainNameStaysInItsFolder(bool expected, params string?[] names) =>
        Assert.All(names, name => Assert.Equal(expected, PlainName.IsValid(name)));

    [Fact]
    public void AFolderIsCopiedToASiblingButNeverIntoItself()
    {
        using var folder = new TempFolder();
        // The sibling's path begins with the source's path, so a bare prefix comparison would
        // wrongly take it for a subfolder.
        var (guest, sibling) = (folder.Combine("Guest"), folder.Combine("Guest2"));
        Directory.CreateDirectory(folder.Combine("Guest", "sub"));
        var file = folder.Combine("Guest", "sub", "file");

        // The second round copies over files that already exist, and the longer "ab" shows that
        // they are replaced.
        foreach (var part in new[] { "a", "b" })
        {
            FileHelper.AppendBytes(file, part.ToUtf8());
            FileHelper.CopyDirectory(guest, sibling);
        }

        Assert.Equal("ab", File.ReadAllText(folder.Combine("Guest2", "sub", "file")));
        Assert.Throws<IOException>(() => FileHelper.CopyDirectory(guest + "/", guest));
        Assert.Throws<IOException>(() => FileHelper.CopyDirectory(guest, folder.Combine("Guest", "sub")));

        FileHelper.CleanDirectory(sibling);
        // This call throws if the folder is gone, so cleaning must keep the folder itself.
        Assert.Empty(Directory.GetFileSystemEntries(sibling));
    }
}
