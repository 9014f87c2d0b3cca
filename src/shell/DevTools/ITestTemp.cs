namespace RummyGame.Common;

/// <summary>A scratch helper for looking into sequences.</summary>
public static class ITestTemp
{
    /// <summary>Logs the first element, or the default value when there is none.</summary>
    public static void Test1<T>(IEnumerable<T> sequence) => Util.Log($"{sequence.FirstOrDefault()}");
}
