/*
 * Pins the byte layout of two binary formats and checks the helpers for hex, in-place numbers and
 * MD5. ByteBuffer and the ByteWriter and ByteReader pair store numbers alike, so their tests share
 * the expected bytes in Numbers. They differ in the count written before text and blocks, which
 * takes two bytes in the first and four in the second. A change to these expectations means that
 * data already written can no longer be read.
 */
namespace Corvane.Shared.Tests;

public class BytesTests
{
    /// <summary>
    /// In order: 7, a two-byte and a four-byte -2, the long with its lowest byte first, 1.5f and
    /// -2.0. The two-byte FEFF serves both tests, as 65534 and -2 have the same bits.
    /// </summary>
    private const string Numbers = "07" + "FEFF" + "FEFFFFFF" + "0807060504030201" + "0000C03F" + "00000000000000C0";

    [Fact]
    public void ABufferIsLittleEndianWithTwoByteCounts()
    {
        var written = new ByteBuffer();
        written.WriteByte(7);
        written.WriteShort(65534);
        written.WriteInt(-2);
        written.WriteLong(0x0102030405060708);
        written.WriteFloat(1.5f);
        written.WriteDouble(-2);
        written.WriteString("aé");
        written.WriteBytes([9]);
        // The count is in UTF-8 bytes, not characters: "aé" takes three.
        Assert.Equal(Numbers + "030061C3A9" + "010009", written.ToBytes().ToHex());

        var read = new ByteBuffer(written.ToBytes());
        Assert.Equal(
            (7, 65534, -2, 0x0102030405060708, 1.5f, -2.0, "aé", "09"),
            (read.ReadByte(), read.ReadShort(), read.ReadInt(), read.ReadLong(), read.ReadFloat(), read.ReadDouble(),
                read.ReadString(), read.ReadBytes().ToHex()));
        Assert.Throws<EndOfStreamException>(() => read.ReadByte());
        // A buffer made from existing bytes can be read but refuses writes.
        Assert.Throws<InvalidOperationException>(() => read.WriteByte(1));
    }

    [Fact]
    public void AWriterIsLittleEndianWithFourByteCounts()
    {
        using var written = new ByteWriter();
        written.WriteByte(7);
        written.WriteShort(-2);
        written.WriteUInt(uint.MaxValue - 1);
        written.WriteLong(0x0102030405060708);
        written.WriteFloat(1.5f);
        written.WriteDouble(-2);
        written.WriteString("aé");
        written.WriteBytes([9]);
        Assert.Equal(Numbers + "0300000061C3A9" + "0100000009", written.ToBytes().ToHex());

        using var read = new ByteReader(written.ToBytes());
        // ReadAllBytes takes the rest of the data without interpreting it, so the block's
        // four-byte count is still in front of the 09.
        Assert.Equal(
            (7, -2, -2, 0x0102030405060708, 1.5f, -2.0, "aé", "0100000009"),
            (read.ReadByte(), read.ReadShort(), read.ReadInt(), read.ReadLong(), read.ReadFloat(), read.ReadDouble(),
                read.ReadString(), read.ReadAllBytes().ToHex()));
    }

    [Fact]
    public void ABlockTooLongForItsCountIsRefusedBeforeAnythingIsWritten()
    {
        var buffer = new ByteBuffer();
        var longest = new string('a', 65535);

        // 32768 characters of two bytes each make 65536, one more than a two-byte count can hold.
        Assert.Throws<ArgumentOutOfRangeException>(() => buffer.WriteString(new string('é', 32768)));
        buffer.WriteString(longest);

        // Reading starts at the first byte, so this would fail if the refused text had left a
        // count or part of itself behind.
        Assert.Equal(longest, new ByteBuffer(buffer.ToBytes()).ReadString());
    }

    [Fact]
    public void ACountBeyondTheDataGivesWhatIsLeft()
    {
        Assert.Equal("ab", new ByteBuffer("09006162".HexToBytes()).ReadString());
        Assert.Equal("ab", new ByteReader("FFFFFF7F6162".HexToBytes()).ReadString());
        // FFFFFFFF is -1 as a signed count and is refused, while the huge positive count above is
        // merely cut to the two bytes left.
        Assert.Throws<ArgumentOutOfRangeException>(() => new ByteReader("FFFFFFFF61".HexToBytes()).ReadString());
    }

    [Fact]
    public void NumbersAreStoredInPlaceAtTheWidthOfTheirType()
    {
        var bytes = new byte[8];
        bytes.WriteTo(0, (byte)0xAB);
        bytes.WriteTo(1, (short)-2);
        // The offsets are in bytes: the byte fills 0, the short 1 and 2, this number 3 to 6, and
        // byte 7 stays zero.
        bytes.WriteTo(3, 0x01020304u);

        Assert.Equal("abfeff0403020100", bytes.ToHex("x2"));
    }

    [Fact]
    public void DigestsAreLowerCaseMd5()
    {
        using var folder = new TempFolder();
        // WriteAllText writes UTF-8 without a byte order mark, so the file holds the same three
        // bytes as the text hashed below.
        File.WriteAllText(folder.Combine("file"), "abc");

        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", EncryptHelper.MD5Bytes("abc".ToUtf8()));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", EncryptHelper.FileMD5(folder.Combine("file")));
        Assert.Equal("", EncryptHelper.MD5Bytes([]));
    }
}
