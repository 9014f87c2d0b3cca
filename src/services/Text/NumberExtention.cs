using System.Text;
using System.Text.RegularExpressions;

namespace CFramework;

/// <summary>Amounts as the screens show them: in groups of digits (1,234,567) or short (1.23M).</summary>
public static partial class NumberExtention
{
    private const char Separator = ',';
    private const int GroupSize = 3;
    private const string TwoDecimals = "f2";
    private const double SmallestShownFraction = 0.01;
    private const long SmallestShortened = 10_000;

    public static string ToMoneyStr(this long number, char splitChar = Separator, int splitCharCount = GroupSize) =>
        Group(number.ToString(), splitChar, splitCharCount);

    public static string ToMoneyStr(this int number) => ((long)number).ToMoneyStr();

    public static string ToMoneyStr(this ulong number) => Group(number.ToString(), Separator, GroupSize);

    /// <summary>The grouped whole part, then the decimals of <paramref name="format"/> without trailing zeros.</summary>
    public static string ToMoneyStr(
        this double number, string format = TwoDecimals, char splitChar = Separator, int splitCharCount = GroupSize)
    {
        if (!double.IsFinite(number))
            return number.ToString();

        var size = Math.Abs(number);
        var parts = size.ToString(format).Split('.');
        var decimals = parts.Length > 1 && size % 1 >= SmallestShownFraction - 1e-9 ? parts[1].TrimEnd('0') : "";
        var text = Group(parts[0], splitChar, splitCharCount) + (decimals == "" ? "" : "." + decimals);
        return number < 0 && text != "0" ? "-" + text : text;
    }

    /// <summary>The short form; with <paramref name="isToMoneyStr"/>, everything below 10,000 is grouped instead.</summary>
    public static string ToKMBStr(this long number, bool isToMoneyStr = true, string format = TwoDecimals) =>
        isToMoneyStr && number < SmallestShortened ? number.ToMoneyStr() : ((double)number).ToKMBStr(format);

    public static string ToKMBStr(this int number, bool isToMoneyStr = true, string format = TwoDecimals) =>
        ((long)number).ToKMBStr(isToMoneyStr, format);

    /// <summary>The number in thousands (from 10,000), millions or billions. Decimals go only when all are zero.</summary>
    public static string ToKMBStr(this double number, string format = TwoDecimals)
    {
        var size = Math.Abs(number);
        var (unit, suffix) = size switch
        {
            < SmallestShortened => (1, ""),
            < 1e6 => (1e3, "K"),
            < 1e9 => (1e6, "M"),
            _ => (1e9, "B"),
        };
        return (number < 0 ? "-" : "") + ZeroDecimals().Replace((size / unit).ToString(format), "") + suffix;
    }

    private static string Group(string number, char separator, int groupSize)
    {
        var text = new StringBuilder(number);
        var firstDigit = number.StartsWith('-') ? 1 : 0;
        for (var at = number.Length - groupSize; groupSize > 0 && at > firstDigit; at -= groupSize)
            text.Insert(at, separator);
        return text.ToString();
    }

    [GeneratedRegex(@"\.0*$")]
    private static partial Regex ZeroDecimals();
}
