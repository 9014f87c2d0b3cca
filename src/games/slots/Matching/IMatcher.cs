namespace SlotsGame.Core;

/// <summary>Finds one kind of win in the window after a spin.</summary>
public interface IMatcher<T> where T : ReelItem
{
    string Key { get; }

    /// <summary>The wins found. It is for the caller to add them to <paramref name="result"/>.</summary>
    List<IMatchResult<T>> DoMatch(ISlotsEngine<T> engine, SpinResult<T>? result);
}
