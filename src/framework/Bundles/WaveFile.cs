/*
 * Turns the bytes of a WAV file into a sound clip. Decode finds the format chunk through Chunk and
 * checks it at once, but hands the clip a callback for the samples, in which ToMono mixes the
 * channels and resamples. That callback keeps the file's array, so its bytes must not change
 * afterwards.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace CFramework;

/// <summary>Reads the sounds of a bundle: uncompressed 16-bit WAV at any rate, with any number of channels.</summary>
internal static class WaveFile
{
    private const int FileHeadSize = 12;
    private const int ChunkHeadSize = 8;
    private const int FormatSize = 16;
    private const int UncompressedTag = 1;

    /// <summary>The sound, or null when the bytes are in another format.</summary>
    public static SoundClip? Decode(string name, byte[] file)
    {
        var format = Chunk(file, "fmt "u8);
        if (format.Length < FormatSize)
            return null;

        var tag = BinaryPrimitives.ReadInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        return tag == UncompressedTag && bits == 16 && channels > 0 && rate > 0
            ? new SoundClip(name, () => ToMono(MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)), channels, rate))
            : null;
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var at = FileHeadSize; at + ChunkHeadSize <= file.Length;)
        {
            var body = file[(at + ChunkHeadSize)..];
            // The size is read as unsigned and cut to the bytes that remain, so a chunk that
            // claims more than the file holds can neither overflow the int nor slice past the end.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file[(at + id.Length)..]), body.Length);
            if (file[at..].StartsWith(id))
                return body[..size];
            // Chunks are padded to an even length: a body of 5 bytes moves on by 8 + 5 + 1 = 14.
            at += ChunkHeadSize + size + size % 2;
        }

        return [];
    }

    private static float[] ToMono(ReadOnlySpan<short> interleaved, int channels, int rate)
    {
        // The long keeps frames times rate from overflowing. Five frames at half of
        // SoundClip.SampleRate become ten samples.
        var samples = new float[(long)(interleaved.Length / channels) * SoundClip.SampleRate / rate];
        for (var index = 0; index < samples.Length; index++)
        {
            // Picks the frame at or before the sample's time, without blending: at half the rate,
            // samples 4 and 5 both read frame 2.
            var frame = (int)((long)index * rate / SoundClip.SampleRate);
            // Dividing by 32768 and by the channel count averages the frame within -1 to 1: 16384
            // and 0 in stereo give 0.25.
            foreach (var sample in interleaved.Slice(frame * channels, channels))
                samples[index] += sample / -(float)short.MinValue / channels;
        }

        return samples;
    }
}
