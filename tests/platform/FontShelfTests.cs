using SkiaSharp;

namespace Corvane.Platform.Tests;

public sealed class FontShelfTests
{
    [Fact]
    public void AFontIsLentAgainUntilItIsTheLeastUsedOfTooMany()
    {
        // What this thread laid out before gives way to sizes that nothing else uses.
        for (var size = 0; size < FontShelf.Room; size++)
            FontShelf.Lend(FontWeight.Black, 100.5f + size);

        var lent = FontShelf.Lend(FontWeight.Bold, 21.5f);
        Assert.Equal((21.5f, Fonts.Get(FontWeight.Bold)), (lent.Size, lent.Typeface));
        var other = FontShelf.Lend(FontWeight.Regular, 21.5f);
        Assert.Equal((21.5f, Fonts.Get(FontWeight.Regular)), (other.Size, other.Typeface));

        // Kept in use while more sizes than there is room for come and go, the first stays; the second makes room.
        for (var size = 1; size < FontShelf.Room; size++)
        {
            Assert.Same(lent, FontShelf.Lend(FontWeight.Bold, 21.5f));
            Assert.Equal(size, FontShelf.Lend(FontWeight.Bold, size).Size);
        }

        Assert.NotEqual(IntPtr.Zero, lent.Handle);
        Assert.Equal(IntPtr.Zero, other.Handle);
        var again = FontShelf.Lend(FontWeight.Regular, 21.5f);
        Assert.Equal((21.5f, Fonts.Get(FontWeight.Regular)), (again.Size, again.Typeface));
    }

    [Fact]
    public void EachThreadHasFontsOfItsOwn()
    {
        var here = FontShelf.Lend(FontWeight.Medium, 30);
        SKFont? there = null;
        var thread = new Thread(() => there = FontShelf.Lend(FontWeight.Medium, 30));
        thread.Start();
        thread.Join();

        Assert.NotSame(here, there);
        Assert.Same(here, FontShelf.Lend(FontWeight.Medium, 30));
    }
}
