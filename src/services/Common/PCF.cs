namespace CFramework;

/// <summary>Small functions that the screens share.</summary>
public static partial class PCF
{
    /// <summary>Its arguments as an array.</summary>
    public static T[] A<T>(params T[] par) => par;

    /// <summary>Counts up from <paramref name="min"/>, each step with the chance <paramref name="rate"/>.</summary>
    public static int RandomGetCount(int maxCount, float rate, int min = 0) => CountUp(min, maxCount, _ => rate);

    /// <summary>Counts up from 0, each step with a chance of its own; 0 unless there is one for every step.</summary>
    public static int RandomGetCount(int maxCount, IReadOnlyList<float>? rates) =>
        rates?.Count == maxCount ? CountUp(0, maxCount, step => rates[step]) : 0;

    public static bool IsLaterBuildTime(double day) => (Clock.Now - AppConst.BuildTime).TotalDays > day;

    /// <summary>What is left of <paramref name="total"/> at <paramref name="now"/>, as text.</summary>
    public static string GetSusPlusTime(TimeSpan total, DateTime start, DateTime now, string format = @"hh\:mm\:ss") =>
        (total - (now - start)).ToString(format);

    public static TimeSpan StringToTimeSpan(string? time) => TimeSpan.TryParse(time, out var span) ? span : TimeSpan.Zero;

    /// <summary>The value with exactly that name or number, else the value 0.</summary>
    public static T PraseEnum<T>(string? src) where T : struct, Enum => Enum.TryParse<T>(src, out var value) ? value : default;

    /// <summary>Whether the text is a reply envelope that reports success.</summary>
    public static bool CheckNetMsgIsOk(string? json) => SafeJson.Success<MessageItem>(json) is not null;

    /// <summary>The colour of "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or an HTML colour name; white for any other text.</summary>
    public static Color HexStringToColor(string? hexString)
    {
        if (hexString is not ['#', .. var digits])
        {
            var named = System.Drawing.Color.FromName(hexString ?? "");
            return named.IsKnownColor ? Color.Bytes(named.R, named.G, named.B, named.A) : Color.White;
        }

        if (digits.Length is not (3 or 4 or 6 or 8) || !digits.All(char.IsAsciiHexDigit))
            return Color.White;

        var bytes = Convert.FromHexString(digits.Length > 4 ? digits : string.Concat(digits.Select(digit => $"{digit}{digit}")));
        return Color.Bytes(bytes[0], bytes[1], bytes[2], bytes.Length > 3 ? bytes[3] : byte.MaxValue);
    }

    /// <summary>Starts a mail to the support address, and tells whether a mail program took it.</summary>
    public static bool SendFeedback() => SDKManager.I.SendEmail(ProjectDefine.SupportEmail, ProjectDefine.SupportTitle, "");

    private static int CountUp(int from, int limit, Func<int, float> chanceOfStep)
    {
        for (var count = from; count < limit; count++)
        {
            if (RandomHelper.randomValue > chanceOfStep(count))
                return count;
        }
        return limit;
    }
}
