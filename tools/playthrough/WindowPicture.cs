using System.Buffers.Binary;
using System.Diagnostics;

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
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
        if (dump.Length < 100 || Field(11) != 32)
            throw new CheckFailedException($"xwd gave no picture of 32-bit pixels ({dump.Length} bytes)");

        (width, height, isBigEndian, rowBytes) = ((int)Field(4), (int)Field(5), Field(7) == 1, (int)Field(12));
        masks = (Field(14), Field(15), Field(16));
        start = (int)Field(0) + (int)Field(19) * 12;
    }

    public static WindowPicture Take(string window)
    {
        using var xwd = Process.Start(new ProcessStartInfo("xwd", $"-silent -id {window}") { RedirectStandardOutput = true })!;
        using var bytes = new MemoryStream();
        xwd.StandardOutput.BaseStream.CopyTo(bytes);
        xwd.WaitForExit();
        return new WindowPicture(bytes.ToArray());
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

    private static int Channel(uint value, uint mask) =>
        mask == 0 ? 0 : (int)((value & mask) >> BitOperations.TrailingZeroCount(mask));
}
