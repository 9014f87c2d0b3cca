using System.Text.RegularExpressions;

namespace CFramework;

/// <summary>Logs network traffic without the account id, which is all that a login takes, and the advertising id.</summary>
internal static partial class NetLog
{
    private const string Stars = "***";

    private static readonly HashSet<string> Secrets = [];

    static NetLog() => ProcessState.OnReset(() =>
    {
        lock (Secrets)
            Secrets.Clear();
    });

    public static void Warn(string line) => Util.LogWarning(Mask(line));

    /// <summary>Hides a value that travels under a member name that does not give it away, as in a tuple.</summary>
    public static string Secret(string value)
    {
        if (string.IsNullOrEmpty(value))
            return value;

        lock (Secrets)
            Secrets.Add(JsonHelper.ToJson(value));
        return value;
    }

    public static string Mask(string line)
    {
        line = NamedSecret().Replace(line, Stars);
        lock (Secrets)
            return Secrets.Aggregate(line, (text, quoted) => text.Replace(quoted, $"\"{Stars}\""));
    }

    [GeneratedRegex("""(?<=UniqueId"\s*:\s*")(\\.|[^"\\])+|(?<=[?&]ifa=)[^&\s]+""")]
    private static partial Regex NamedSecret();
}
