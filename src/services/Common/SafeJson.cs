namespace CFramework;

/// <summary>Reads text that comes from a server, a plug-in or the disk, and so may be anything.</summary>
public static class SafeJson
{
    /// <summary>The decoded value; null for an empty text, and for one that does not decode, which is logged.</summary>
    public static T? Decode<T>(string? json) where T : class
    {
        if (string.IsNullOrEmpty(json))
            return null;

        try
        {
            return JsonHelper.DecodeJosn<T>(json);
        }
        catch (Exception error)
        {
            // Not only JsonException: the library lets the errors of its conversions through, such as a date out of range.
            Util.LogException($"Unreadable {typeof(T).Name}: {error.Message}");
            return null;
        }
    }

    /// <summary>The server's reply when it is a success envelope, else null.</summary>
    public static T? Success<T>(string? json) where T : MessageItem =>
        Decode<T>(json) is { SC: NetMsgState.Success } reply ? reply : null;
}
