namespace RummyGame.Classic;

/// <summary>
/// A classic store dialog: it leaves by its <see cref="Pop"/>, ignores every tap from the moment it starts to leave, and
/// reports done when it has gone. Its opener destroys it then.
/// </summary>
public abstract class ClassicStoreDialog : Component
{
    /// <summary>Whether the close motion has started.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Bound to the end of the close motion.</summary>
    public void DismissAnimationDone() => RaiseDone();

    /// <summary>
    /// Opens the coin store over this dialog, for the occasion that <paramref name="source"/> names, and destroys it when it
    /// is done. The dialog then goes on with the new balance.
    /// </summary>
    public static CurrencyStoreDialog DisplayStore(Component owner, Template storePrefab, string source)
    {
        var store = storePrefab.Instantiate(owner.SceneObject).Require<CurrencyStoreDialog>();
        store.source = source;
        store.DialogDone += () => store.SceneObject.Destroy();
        return store;
    }

    protected static void Click() => AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);

    /// <summary>Starts the close motion, once.</summary>
    protected void StartClose()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        var pop = SceneObject.GetInChildren<Pop>(includeInactive: true)!;
        pop.SceneObject.Require<FadeGroup>().Interactable = false;
        pop.BumpOut();
    }

    protected abstract void RaiseDone();
}
