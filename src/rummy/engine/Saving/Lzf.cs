namespace Rummy500;

/// <summary>
/// The bare LZF stream, without header or length. Each token starts with a byte whose top three bits are 0 for a run of
/// literals, or else hold the length of a copy from earlier in the output.
/// </summary>
public static class Lzf
{
    /// <summary>The most that a stream may expand to: a hundred times any real saved game.</summary>
    public const int MaxOutputSize = 16 << 20;

    private const int MaxLiterals = 32;
    private const int MaxDistance = 1 << 13;
    private const int MinMatch = 3;
    private const int LengthBias = 2;
    private const int LongLength = 7;
    private const int MaxMatch = LengthBias + LongLength + byte.MaxValue;
    private const int HashBits = 12;

    public static byte[] Compress(ReadOnlySpan<byte> input)
    {
        var output = new List<byte>(input.Length / 4);

        // For each hash of three bytes: one past the place where they were last seen, or 0.
        Span<int> seen = stackalloc int[1 << HashBits];
        var (position, literalsFrom) = (0, 0);
        while (position + MinMatch <= input.Length)
        {
            var hash = Hash(input[position..]);
            var earlier = seen[hash] - 1;
            seen[hash] = position + 1;

            var ahead = input.Slice(position, Math.Min(MaxMatch, input.Length - position));
            var length = earlier >= 0 && position - earlier <= MaxDistance ? ahead.CommonPrefixLength(input[earlier..]) : 0;
            if (length < MinMatch)
            {
                position++;
                continue;
            }

            WriteLiterals(output, input[literalsFrom..position]);
            WriteCopy(output, length, position - earlier);
            literalsFrom = position += length;
        }

        WriteLiterals(output, input[literalsFrom..]);
        return [.. output];
    }

    /// <exception cref="InvalidDataException">The stream is empty, cut short, malformed or expands too far.</exception>
    public static byte[] Decompress(ReadOnlySpan<byte> input)
    {
        Require(!input.IsEmpty, "is empty");
        var output = new List<byte>();
        while (!input.IsEmpty)
        {
            var control = Take(ref input, 1)[0];
            if (control < MaxLiterals)
            {
                output.AddRange(Take(ref input, control + 1));
            }
            else
            {
                var length = control >> 5;
                length += LengthBias + (length == LongLength ? Take(ref input, 1)[0] : 0);
                var distance = (((control & 0x1F) << 8) | Take(ref input, 1)[0]) + 1;
                Require(distance <= output.Count, "refers to bytes before its start");

                // Byte by byte, because a copy may overlap what it is writing.
                for (var i = 0; i < length; i++)
                    output.Add(output[^distance]);
            }

            Require(output.Count <= MaxOutputSize, "expands too far");
        }

        return [.. output];
    }

    private static int Hash(ReadOnlySpan<byte> bytes) =>
        (int)(((uint)((bytes[0] << 16) | (bytes[1] << 8) | bytes[2]) * 2654435761u) >> (32 - HashBits));

    private static void WriteLiterals(List<byte> output, ReadOnlySpan<byte> literals)
    {
        while (!literals.IsEmpty)
        {
            var run = Take(ref literals, Math.Min(literals.Length, MaxLiterals));
            output.Add((byte)(run.Length - 1));
            output.AddRange(run);
        }
    }

    private static void WriteCopy(List<byte> output, int length, int distance)
    {
        var (stored, offset) = (length - LengthBias, distance - 1);
        output.Add((byte)((Math.Min(stored, LongLength) << 5) | (offset >> 8)));
        if (stored >= LongLength)
            output.Add((byte)(stored - LongLength));

        output.Add((byte)offset);
    }

    private static ReadOnlySpan<byte> Take(ref ReadOnlySpan<byte> input, int count)
    {
        Require(count <= input.Length, "is cut short");
        var taken = input[..count];
        input = input[count..];
        return taken;
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
            throw new InvalidDataException($"The compressed data {complaint}.");
    }
}
