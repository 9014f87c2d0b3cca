/*
 * Pins down the binary message format of MsgPackerBase: a header of 16 bytes, low byte first, and
 * then the payload, which is compressed when it is long. Fixed hexadecimal texts guard the layout,
 * and round trips guard reading.
 */
namespace Corvane.Services.Tests;

public sealed class PacketTests
{
    private readonly MsgPackerBase packer = new();

    [Fact]
    public void ThePacketLayoutIsFixed()
    {
        var packet = packer.Pack(new MsgBase(0x0102, 3, 0x0405, 0x060708090A0B0C0D, "hi"u8.ToArray()));

        Assert.Equal("0201" + "03" + "00" + "0504" + "0D0C0B0A09080706" + "0200" + "6869", Convert.ToHexString(packet));
        // 70000 is 0x11170 and keeps just its low two bytes, 1170, sent as 7011.
        Assert.Equal("70110000FFFF00000000000000000000", Convert.ToHexString(packer.Pack(new MsgBase(70000))));
        // Data is cleared because records compare arrays by reference, not by content.
        Assert.Equal(new MsgBase(0x0102, 3, 0x0405, 0x060708090A0B0C0D, null), packer.UnPack(packet) with { Data = null });
    }

    [Theory]
    [InlineData(1024, 0)]
    [InlineData(1025, 0x80)]
    [InlineData(200_000, 0x80)]
    public void OnlyLongPayloadsAreCompressedAndOnlyTheTopFlagSaysSo(int length, byte flags)
    {
        var payload = Enumerable.Range(0, length).Select(i => (byte)i).ToArray();

        var packet = packer.Pack(new MsgBase(1, 1, 0, payload));

        Assert.Equal((flags, packet.Length - 16), (packet[3], BitConverter.ToUInt16(packet, 14)));
        // A stray lower flag must not change how the payload is read.
        packet[3] |= 1;
        Assert.Equal(payload, packer.UnPack(packet).Data);
    }

    [Fact]
    public void AMessageThatWouldOverflowItsLengthIsRefused()
    {
        // Random bytes do not shrink, so this payload stays close to the 65,535 that a two-byte
        // length can hold.
        var noise = new byte[65_520];
        new Random(1).NextBytes(noise);

        Assert.Throws<ArgumentException>(() => packer.Pack(new MsgBase(1, 1, 0, noise)));
    }
}
