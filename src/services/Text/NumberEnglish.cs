namespace CFramework;

/// <summary>Small numbers in English words.</summary>
public static class NumberEnglish
{
    private const int Largest = 109;

    private static readonly string[] nEnglish0_19 =
    [
        "zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine",
        "ten", "eleven", "twelve", "thirteen", "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen",
    ];

    private static readonly string[] nEnglishTenTimes =
        ["twenty", "thirty", "forty", "fifty", "sixty", "seventy", "eighty", "ninety", "one hundred"];

    /// <summary>
    /// The words for the number's size, whatever its sign. Beyond 109 there are none, and it is written in digits.
    /// </summary>
    public static string Get(int number)
    {
        var size = Math.Abs((long)number);
        return size switch
        {
            > Largest => size.ToString(),
            < 20 => nEnglish0_19[size],
            _ when size % 10 == 0 => nEnglishTenTimes[size / 10 - 2],
            _ => $"{nEnglishTenTimes[size / 10 - 2]}-{nEnglish0_19[size % 10]}",
        };
    }
}
