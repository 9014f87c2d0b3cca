namespace CFramework;

/// <summary>A component of which the application has one. Main thread only.</summary>
public abstract class SingleObject<T> : Component
    where T : SingleObject<T>
{
    private const string HolderName = "[GameManager]";

    private static T? i;
    private static bool isDestroy;

    static SingleObject() => ProcessState.OnReset(() => (i, isDestroy) = (null, false));

    /// <summary>
    /// The first such component in the scene, or else a new one on the persistent manager object. Once one has been
    /// destroyed no other is made, and this is the dead one: code that runs at shutdown can ask <c>I.IsAlive</c>.
    /// </summary>
    public static T I => i is not null && (i.IsAlive || isDestroy) ? i : i = Scene.Find<T>() ?? (T)Holder.Add(typeof(T));

    private static SceneObject Holder => Scene.Find(HolderName) ?? Scene.Add(new SceneObject(HolderName) { Persistent = true });

    /// <summary>Start-up work that must happen at a chosen moment. Nothing calls it but the start-up itself.</summary>
    public virtual void OutInit()
    {
    }

    protected override void OnDestroy()
    {
        isDestroy = true;
        i ??= (T)this;
    }
}
