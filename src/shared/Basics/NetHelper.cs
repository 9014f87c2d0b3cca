using System.Net;

namespace ClientServerLib;

/// <summary>This host's addresses, and dotted version numbers.</summary>
public static class NetHelper
{
    private const int VersionLength = 3;

    public static string[] GetAddressIPs() => [.. Dns.GetHostAddresses(Dns.GetHostName()).Select(address => address.ToString())];

    /// <summary>The first <paramref name="length"/> numbers of a version, 0 where one is missing. Null for no text.</summary>
    public static int[]? VesrionCode(string? src, int length = VersionLength)
    {
        if (src.IsEmpty())
            return null;

        var numbers = src.Split('.');
        return [.. Enumerable.Range(0, length).Select(i => int.TryParse(numbers.ElementAtOrDefault(i), out var n) ? n : 0)];
    }

    /// <summary>Whether the server has a version and ours is older or unknown.</summary>
    public static bool NeedUpdate(string? local, string? server) =>
        VesrionCode(server) is { } theirs && (VesrionCode(local) is not { } ours || ours.AsSpan().SequenceCompareTo(theirs) < 0);
}
