namespace CFramework;

/// <summary>Small helpers for working with the server's replies.</summary>
public static class NetWorkExtent
{
    /// <summary>Whether the text is a reply envelope that reports success.</summary>
    public static bool IsNetSucceed(this string? json) => PCF.CheckNetMsgIsOk(json);

    /// <summary>
    /// Removes the first element that matches, by default one equal to <paramref name="n"/>, or else adds that.
    /// </summary>
    public static void HR_NA<T>(this IList<T>? src, T n, Func<int, T, bool>? equeal = null)
    {
        if (src is null)
            return;

        var index = equeal is null ? src.IndexOf(n) : Enumerable.Range(0, src.Count).FirstOrDefault(i => equeal(i, src[i]), -1);
        if (index >= 0)
            src.RemoveAt(index);
        else
            src.Add(n);
    }
}
