namespace ClientServerLib;

/// <summary>Drives <see cref="ActionQuence"/>s. Its owner calls <see cref="Update"/> periodically.</summary>
public class ActionQuenceExecuter
{
    /// <summary>Gets the errors of items that have no handler of their own.</summary>
    public Action<Exception>? DefaultOnException;

    private readonly List<ActionQuence> allQunece = [];

    public void AddQuence(ActionQuence? quence)
    {
        if (quence is not null)
            allQunece.Add(quence);
    }

    /// <summary>Advances each sequence by one item at most, the newest sequence first.</summary>
    public void Update()
    {
        var now = TimeHelper.NowMillisecond();
        for (var i = allQunece.Count - 1; i >= 0; i--)
        {
            if (allQunece[i].Execte(now, DefaultOnException))
                allQunece.RemoveAt(i);
        }
    }
}
