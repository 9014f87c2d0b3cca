namespace CFramework;

/// <summary>One message of the game server's socket protocol.</summary>
/// <param name="Code">What the message is about; see <see cref="NetMessage"/>. Its low 16 bits travel.</param>
/// <param name="Type"><see cref="TextType"/> for UTF-8 text, anything else for raw bytes. Its low 8 bits travel.</param>
/// <param name="MsgId">Pairs a reply with its request. Its low 16 bits travel.</param>
/// <param name="Time">The sender's clock in Unix milliseconds.</param>
/// <param name="Data">The payload, not compressed.</param>
public record struct MsgBase(int Code, int Type, int MsgId, long Time, byte[]? Data)
{
    public const int TextType = 0;
    public const int NoRequestId = -1;

    public MsgBase(int code) : this(code, NoRequestId, 0, null)
    {
    }

    public MsgBase(int code, int msgId, long time, byte[]? data) : this(code, TextType, msgId, time, data)
    {
    }

    public readonly int DataLength => Data?.Length ?? 0;
}
