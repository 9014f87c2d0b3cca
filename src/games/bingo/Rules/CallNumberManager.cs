namespace Bingo;

/// <summary>Calls the numbers of a game one at a time, from a list that is fixed in advance, and announces each.</summary>
public class CallNumberManager : SingleObject<CallNumberManager>
{
    /// <summary>The step width that makes one block of the whole range.</summary>
    public const int WholeRange = -1;

    /// <summary>An entry of the list that takes its turn without being announced.</summary>
    public const int SilentCall = -1;

    private const int LargestRange = 1000;

    /// <summary>The seconds between two calls.</summary>
    public float callNumberIntarval = 1;

    /// <summary>The seconds since the last call.</summary>
    private float changeNumberTimeFlage;

    public bool IsStop { get; private set; } = true;

    /// <summary>Every number of the game, called or not, in calling order.</summary>
    public List<int> WillCallNumbers { get; } = [];

    /// <summary>The numbers called so far.</summary>
    public List<int> AleryCallNumbers { get; } = [];

    /// <summary>The numbers that <see cref="RandomInitCallNumber"/> left out.</summary>
    public List<int> NoCallNubmers { get; } = [];

    /// <summary>How many numbers are still to come.</summary>
    public int SurplusCount => WillCallNumbers.Count - AleryCallNumbers.Count;

    /// <summary>Starts over with these numbers, which may be one of the caller's own lists. No numbers change nothing.</summary>
    public void StartCallNumber(IReadOnlyList<int>? numbers, bool immediately)
    {
        if (numbers.IsEmpty())
            return;

        Refill(WillCallNumbers, numbers);
        AleryCallNumbers.Clear();
        if (immediately)
            CallNext();
        Contiune(immediately: false, isRestTime: true);
    }

    public void Stop() => IsStop = true;

    /// <summary>Resumes calling.</summary>
    /// <param name="immediately">Whether to call the next number now.</param>
    /// <param name="isRestTime">Whether the interval starts anew.</param>
    public void Contiune(bool immediately = false, bool isRestTime = false)
    {
        IsStop = false;
        if (immediately || isRestTime)
            changeNumberTimeFlage = 0;
        if (immediately)
            CallNext();
    }

    public void SetCallSpeed(float interval) => callNumberIntarval = interval;

    public bool CallNumberIsFinish() => SurplusCount <= 0;

    public bool IsCalled(int number) => AleryCallNumbers.Contains(number);

    public bool CheckNumberIsCalled(int number) => IsCalled(number);

    public void AddWillCallNumber(IEnumerable<int>? numbers) => WillCallNumbers.AddRange(numbers ?? []);

    /// <summary>Replaces the numbers to call, and the called ones unless <paramref name="aleryCall"/> is empty.</summary>
    public void ResetNumbers(IEnumerable<int> willCall, IEnumerable<int>? aleryCall = null)
    {
        int[] called = [.. aleryCall ?? []];
        Refill(WillCallNumbers, willCall);
        if (called.Length > 0)
            Refill(AleryCallNumbers, called);
    }

    public void Claern()
    {
        WillCallNumbers.Clear();
        AleryCallNumbers.Clear();
    }

    /// <summary>
    /// Makes a random list of numbers to call from a range, both ends included, with an even share from each block of
    /// <paramref name="stepWidth"/> numbers. A range that is too small, or holds over 1000 numbers, leaves the lists empty.
    /// </summary>
    public void RandomInitCallNumber(int min, int max, int count, int stepWidth = WholeRange)
    {
        Claern();
        NoCallNubmers.Clear();
        var size = max - min + 1;
        if (size <= 0 || size < count || size > LargestRange)
            return;

        var width = stepWidth == WholeRange ? size : stepWidth;
        var blocks = width > 0 ? size / width : 0;
        for (var block = 0; block < blocks; block++)
            WillCallNumbers.AddRange(Enumerable.Range(min + block * width, width).Shuffled().Take(count / blocks));

        RandomAddCallNumber(min, max + 1, count - WillCallNumbers.Count);
        WillCallNumbers.Confuse();
        NoCallNubmers.AddRange(Unplanned(min, max + 1));
    }

    /// <summary>Appends random numbers that the list lacks, from a range that excludes <paramref name="max"/>.</summary>
    /// <returns>How many were added.</returns>
    public int RandomAddCallNumber(int min, int max, int count)
    {
        int[] added = [.. Unplanned(min, max).Take(count)];
        WillCallNumbers.AddRange(added);
        return added.Length;
    }

    protected override void OnFrame()
    {
        if (IsStop || CallNumberIsFinish())
            return;

        changeNumberTimeFlage += Clock.Delta;
        if (changeNumberTimeFlage < callNumberIntarval)
            return;

        // The excess is dropped, so that two calls are never less than an interval apart.
        changeNumberTimeFlage = 0;
        CallNext();
    }

    // Copies first, as the numbers may come from the very list.
    private static void Refill(List<int> list, IEnumerable<int> numbers)
    {
        int[] copy = [.. numbers];
        list.Clear();
        list.AddRange(copy);
    }

    private List<int> Unplanned(int min, int max) =>
        Enumerable.Range(min, Math.Max(max - min, 0)).Except(WillCallNumbers).Shuffled();

    private void CallNext()
    {
        if (CallNumberIsFinish())
            return;

        var number = WillCallNumbers[AleryCallNumbers.Count];
        AleryCallNumbers.Add(number);
        if (number != SilentCall)
            MessageManger.SendMessage(BingoGameEvent.CallNumber, number);
        if (!CallNumberIsFinish())
            return;

        Stop();
        MessageManger.SendMessage(BingoGameEvent.CallNumberFinish);
    }
}
