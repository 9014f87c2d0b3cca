using System.Buffers.Binary;

namespace Corvane.Playthrough;

/// <summary>What a window shows, taken with xwd, whose dump is a header, a colour map and the rows of pixels.</summary>
internal sealed class WindowPicture
{
    private readonly byte[] dump;
    private readonly int start, width, height, rowBytes;
    private readonly bool isBigEndian;
    private readonly (uint Red, uint Green, uint Blue) masks;

    private WindowPicture(byte[] dump)
    {
        this.dump = dump;
        (width, height, rowBytes) = ((int)Field(dump, 4), (int)Field(dump, 5), (int)Field(dump, 12));
        isBigEndian = Field(dump, 7) == 1;
        masks = (Field(dump, 14), Field(dump, 15), Field(dump, 16));
        start = (int)PixelsStart(dump);
    }

    /// <summary>Takes what the window shows now; null where xwd gives no whole picture, with what it gave in its place.</summary>
    public static WindowPicture? Take(string window, out string problem)
    {
        var xwd = ToolRun.Of("xwd", "-silent", "-id", window);
        problem = xwd.Succeeded ? Problem(xwd.Output) : xwd.Failure;
        return problem == "" ? new WindowPicture(xwd.Output) : null;
    }

    /// <summary>The mean colour of the square of five pixels a side around the point.</summary>
    public (int R, int G, int B) Around((int X, int Y) point)
    {
        var (red, green, blue, count) = (0, 0, 0, 0);
        for (var y = Math.Max(point.Y - 2, 0); y <= Math.Min(point.Y + 2, height - 1); y++)
        {
            for (var x = Math.Max(point.X - 2, 0); x <= Math.Min(point.X + 2, width - 1); x++)
            {
                var pixel = dump.AsSpan(start + y * rowBytes + x * 4, 4);
                var value = isBigEndian
                    ? BinaryPrimitives.ReadUInt32BigEndian(pixel)
                    : BinaryPrimitives.ReadUInt32LittleEndian(pixel);
                red += Channel(value, masks.Red);
                green += Channel(value, masks.Green);
                blue += Channel(value, masks.Blue);
                count++;
            }
        }

        return count == 0 ? (-1, -1, -1) : (red / count, green / count, blue / count);
    }

    // Why the dump is not a whole picture of 32-bit pixels, or "" where it is one.
    private static string Problem(byte[] dump)
    {
        if (dump.Length < 100)
            return $"xwd gave {dump.Length} bytes, too few for its header";
        var bits = Field(dump, 11);
        if (bits != 32)
            return $"xwd gave a picture of {bits}-bit pixels";
        var (width, height, rowBytes) = ((long)Field(dump, 4), (long)Field(dump, 5), (long)Field(dump, 12));
        var needed = PixelsStart(dump) + rowBytes * height;
        return width == 0 || height == 0 || rowBytes < width * 4 || dump.Length < needed
            ? $"xwd gave {dump.Length} bytes, short of a picture of {width} x {height} pixels, {rowBytes} bytes a row"
            : "";
    }

    private static uint Field(byte[] dump, int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));

    private static long PixelsStart(byte[] dump) => Field(dump, 0) + Field(dump, 19) * 12L;

    private static int Channel(uint value, uint mask) =>
        mask == 0 ? 0 : (int)((value & mask) >> BitOperations.TrailingZeroCount(mask));
}
