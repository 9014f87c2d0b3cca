using Newtonsoft.Json;

namespace CFramework;

/// <summary>Reads text that comes from a server, a plug-in or the disk, and so may be anything.</summary>
public static class SafeJson
{
    /// <summary>The decoded value; null for an empty text, and for one that does not decode, which is logged as a warning.</summary>
    public static T? Decode<T>(string? json) where T : class
    {
        var value = DecodeUnlogged<T>(json, out var damage);
        if (damage is not null)
            Journal.Warning($"Data that the game was given is damaged {damage}; it counts as missing.");
        return value;
    }

    /// <summary>
    /// As <see cref="Decode{T}"/>, but where the text does not decode, says where it is damaged instead of logging it, for
    /// a caller that says in the log what it does then.
    /// </summary>
    public static T? DecodeUnlogged<T>(string? json, out string? damage) where T : class
    {
        damage = null;
        if (string.IsNullOrEmpty(json))
            return null;

        try
        {
            return JsonHelper.DecodeJosn<T>(json);
        }
        catch (Exception error)
        {
            // Not only the reader's own exceptions: the library lets the errors of its conversions through, such as a date
            // out of range.
            damage = JsonDamage.At(error switch
            {
                JsonReaderException reader => reader.Path,
                JsonSerializationException conversion => conversion.Path,
                _ => null,
            });
            return null;
        }
    }

    /// <summary>The server's reply when it is a success envelope, else null.</summary>
    public static T? Success<T>(string? json) where T : MessageItem =>
        Decode<T>(json) is { SC: NetMsgState.Success } reply ? reply : null;
}
