namespace CFramework;

/// <summary>A record that knows its key in the account's data store.</summary>
public interface IPlayerDataBase
{
    /// <summary>Makes the stored record, if there is one, the current instance.</summary>
    void init();

    void save(bool immediately);
}

/// <summary>Keeps the one instance of a player record, loaded on first use from the store of the open account.</summary>
public abstract class PlayerDataBase<T> where T : class, IPlayerDataBase, new()
{
    private static T? instance;

    static PlayerDataBase() => ProcessState.OnReset(() => instance = null);

    /// <summary>The record, for reading.</summary>
    public static T r
    {
        get
        {
            if (instance is null)
            {
                instance = new T();
                instance.init();
            }
            return instance;
        }
    }

    /// <summary>The record, for changing: whatever is set on it in this frame is saved in the next.</summary>
    public static T w
    {
        get
        {
            r.save(false);
            return r;
        }
    }

    /// <summary>The instance, without loading one.</summary>
    internal static T? Loaded => instance;

    /// <summary>The record stored under <paramref name="key"/>, or the current one when nothing readable is stored.</summary>
    public static T Init(string key) => PendingWrites.Read<T>(key) ?? instance ?? new T();

    public static void Set(T record) => instance = record;

    public static void Save(bool immediately) => instance?.save(immediately);

    public static void Save(string key, bool immediately)
    {
        if (instance is null)
            return;

        if (immediately)
            PendingWrites.WriteNow(key, instance);
        else
            PendingWrites.Request(key, instance);
    }

    /// <summary>Saves and drops the instance; the next access loads it again.</summary>
    public static void Clearn(bool immediately)
    {
        Save(immediately);
        instance = null;
    }
}
