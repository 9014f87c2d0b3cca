namespace CFramework;

// Named queues of steps. Nothing advances a queue but ExeTask, so a step calls it when it is done.
public static partial class PCF
{
    private const int NoActionId = -1;

    private static TaskQuence taskQueues = new();

    static PCF() => ProcessState.OnReset(() => taskQueues = new());

    /// <summary>Adds a step at the end, or right after the first step with the same id.</summary>
    public static void AddTask<T>(T key, Action action, int actionId = NoActionId) => taskQueues.AddTask(key, action, actionId);

    /// <summary>Adds a step in front, or right before the first step with the same id.</summary>
    public static void InsertTask<T>(T key, Action action, int actionId = NoActionId) =>
        taskQueues.InsertTask(key, action, actionId);

    /// <summary>Runs the next step; given an id that is in the queue, drops the steps before it first.</summary>
    public static void ExeTask<T>(T key, int actionId = NoActionId) => taskQueues.ExeTask(key, actionId);

    public static void RemoveTask<T>(T key, int actionId = NoActionId) => taskQueues.RemoveTask(key, actionId);

    public static void ClearnTask<T>(T key) => taskQueues.ClearnTask(key);

    public static bool TaskIsFinish<T>(T key) => taskQueues.TaskIsFinish(key);
}
