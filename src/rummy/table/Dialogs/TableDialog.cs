namespace RummyGame.Corvane;

/// <summary>A dialog over the table that leaves by its <see cref="Pop"/>. Its opener destroys it when it reports done.</summary>
public abstract class TableDialog : Component
{
    /// <summary>Sends the dialog away and lets it take no more clicks.</summary>
    protected void PopOut()
    {
        var pop = SceneObject.GetInChildren<Pop>(includeInactive: true)!;
        pop.SceneObject.Require<FadeGroup>().Interactable = false;
        pop.BumpOut();
    }
}
