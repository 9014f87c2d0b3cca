using Step = ClientServerLib.CTuple<int, object?>;

namespace ClientServerLib;

/// <summary>
/// Queues of steps, each under a key of any type. Executing a key runs one step; a step continues its queue by executing
/// the key again, at once or much later.
/// </summary>
public class TaskQuence(object? state = null)
{
    private const int NoId = -1;

    /// <summary>The owner's object, for steps to read.</summary>
    public object? State { get; set; } = state;

    /// <summary>The (id, action) entries of each queue, by <see cref="StringHelper.GetObjectKey"/>.</summary>
    public Dictionary<string, List<Step>> TaskQueues { get; } = [];

    public void AddTask<T>(T key, Action? action, int actionId = NoId) => AddAnyTask(key, action, actionId);

    public void AddTask<T>(T key, Action<TaskQuence>? action, int actionId = NoId) => AddAnyTask(key, action, actionId);

    /// <summary>Adds a step right after the first one with the same id, or else at the end.</summary>
    public void AddAnyTask<T>(T key, object? action, int actionId = NoId)
    {
        var queue = OpenQueue(key);
        var first = IndexOf(queue, actionId);
        queue.Insert(first < 0 ? queue.Count : first + 1, CTuple.Create(actionId, action));
    }

    public void InsertTask<T>(T key, Action? action, int actionId = NoId) => InsertAnyTask(key, action, actionId);

    public void InsertTask<T>(T key, Action<TaskQuence>? action, int actionId = NoId) => InsertAnyTask(key, action, actionId);

    /// <summary>Adds a step right before the first one with the same id, or else at the front.</summary>
    public void InsertAnyTask<T>(T key, object? action, int actionId = NoId)
    {
        var queue = OpenQueue(key);
        queue.Insert(Math.Max(IndexOf(queue, actionId), 0), CTuple.Create(actionId, action));
    }

    /// <summary>Runs the next step. If a step has the given id, the steps before it are dropped first.</summary>
    public void ExeTask<T>(T key, int actionId = NoId) => ExeTask(key, (_, action) => Run(action), actionId);

    /// <summary>Takes out the next step and hands its id and action to <paramref name="executer"/>.</summary>
    public void ExeTask<T>(T key, Action<int, object?> executer, int actionId = NoId)
    {
        if (FindQueue(key) is not [_, ..] queue)
        {
            ClearnTask(key);
            return;
        }

        queue.RemoveRange(0, Math.Max(IndexOf(queue, actionId), 0));
        var step = queue.PopAt(0);
        executer(step.A, step.B);
    }

    /// <summary>Removes every step with the id.</summary>
    public void RemoveTask<T>(T key, int actionId)
    {
        if (FindQueue(key) is not [_, ..] queue)
            return;

        queue.RemoveAll(step => step.A == actionId);
        if (queue.Count == 0)
            ClearnTask(key);
    }

    public void ClearnTask<T>(T key)
    {
        if (TaskQueues.Remove(key.GetObjectKey(), out var queue))
            queue.Clear();
    }

    public bool TaskIsFinish<T>(T key) => FindQueue(key).IsEmpty();

    private static int IndexOf(List<Step> queue, int actionId) =>
        actionId == NoId ? -1 : queue.FindIndex(step => step.A == actionId);

    private List<Step>? FindQueue<T>(T key) => TaskQueues.GetValueOrDefault(key.GetObjectKey());

    private List<Step> OpenQueue<T>(T key) => FindQueue(key) ?? (TaskQueues[key.GetObjectKey()] = []);

    private void Run(object? action)
    {
        switch (action)
        {
            case Action plain:
                plain();
                break;
            case Action<TaskQuence> withQueues:
                withQueues(this);
                break;
            default:
                throw new InvalidOperationException("ExeTask Fail, use a executer!");
        }
    }
}
