/*
 * Checks two kinds of queue. TaskQuence keeps a list of steps per key and runs one step per call,
 * optionally skipping to an id. ActionQuence runs actions after a delay in the time passed to its
 * updates, and ActionQuenceExecuter updates several of these sequences. The steps append letters
 * to ran, so its text shows which of them ran and in what order.
 */
namespace Corvane.Shared.Tests;

public class TaskQuenceTests
{
    private const int Key = 3;

    private readonly TaskQuence queues = new();
    private string ran = "";

    [Fact]
    public void StepsArePlacedAroundTheFirstOfTheirId()
    {
        // B and C each go directly behind the first step with id 5, giving A, C, B. D is inserted
        // before that first one and E, without an id, at the very front. Steps with -1 are not
        // grouped, so Y goes to the end.
        Add(("Z", -1), ("A", 5), ("B", 5), ("C", 5), ("Y", -1));
        queues.InsertTask(Key, () => ran += "D", 5);
        queues.InsertTask(Key, () => ran += "E");

        while (!queues.TaskIsFinish(Key))
            queues.ExeTask(Key);

        Assert.Equal("EZDACBY", ran);
    }

    [Fact]
    public void ExecutingAnIdSkipsToItIfItIsThere()
    {
        Add(("A", 1), ("B", -1), ("C", 7), ("D", 2), ("E", -1), ("F", 2));

        // No step has id 9, so the first one, A, runs. The next call finds 7 and drops B on the
        // way to C, and removing id 2 takes out both D and F.
        queues.ExeTask(Key, 9);
        queues.ExeTask(Key, 7);
        queues.RemoveTask(Key, 2);
        queues.ExeTask(Key);

        Assert.Equal("ACE", ran);
        Assert.True(queues.TaskIsFinish(Key));
    }

    [Fact]
    public void AStepContinuesItsOwnQueueWhichGoesOnceItIsFoundEmpty()
    {
        // A step must leave the queue before it runs, or this one would call itself without end
        // instead of reaching A.
        queues.AddTask(Key, own => own.ExeTask(Key));
        Add(("A", -1));

        // An enumeration value is a different key from the int with the same number, so nothing
        // runs.
        queues.ExeTask((DayOfWeek)Key);
        Assert.Equal("", ran);

        queues.ExeTask(Key);
        // The queue is empty now but still registered; the next call finds it empty and removes
        // it.
        Assert.Equal(("A", 1), (ran, queues.TaskQueues.Count));

        queues.ExeTask(Key);
        Assert.Empty(queues.TaskQueues);
    }

    [Fact]
    public void AStepOfAnotherKindNeedsAnExecuter()
    {
        queues.AddAnyTask(Key, "A");
        queues.AddAnyTask(Key, "B", 4);

        Assert.Throws<InvalidOperationException>(() => queues.ExeTask(Key));
        // The failed call had already used up A, so B is the step that is left.
        queues.ExeTask(Key, (id, action) => ran = $"{action}{id}");

        Assert.Equal("B4", ran);
    }

    [Fact]
    public void ATimedActionWaitsFromTheUpdateThatFindsItCurrent()
    {
        var quence = new ActionQuence();
        quence.AddAction(() => ran += "A", 0);
        quence.AddAction(() => throw new FormatException("B"), 100);
        quence.AddAction(() => throw new FormatException(), 0, _ => ran += "C");
        // The second action becomes current at 50, so its 100 are over at 150 and not yet at 149.
        // Each update runs at most one action, which leaves the third for 151, where its own
        // handler takes the error.
        long[] times = [0, 50, 149, 150, 151];

        var states = times.Select(now => (quence.Execte(now, error => ran += error.Message), ran));

        Assert.Equal([(false, "A"), (false, "A"), (false, "A"), (false, "AB"), (true, "ABC")], states.ToList());
    }

    [Fact]
    public void AnExecuterRunsItsNewestSequenceFirstAndNoneThatWasCancelled()
    {
        var executer = new ActionQuenceExecuter();
        var cancelled = new ActionQuence();
        cancelled.AddAction(() => ran += "X", 0);
        ActionQuence.Do(() => ran += "A", 0, executer);
        cancelled.Start(executer);
        ActionQuence.Do(() => ran += "B", 0, executer);
        // The sequence is cancelled after it was started, so the executer already holds it and
        // must skip it.
        cancelled.Cancel();

        FunHelper.Do(_ => executer.Update(), 2);

        Assert.Equal("BA", ran);
    }

    private void Add(params (string Name, int Id)[] steps)
    {
        foreach (var (name, id) in steps)
            queues.AddTask(Key, () => ran += name, id);
    }
}
