namespace RummyGame.Classic;

/// <summary>Two small cards stacked in one place of a strip. It has no tap of its own; the inner cards keep theirs.</summary>
public sealed class DualMenuCard : MainMenuCard
{
    public SceneObject? topSection;
    public SceneObject? bottomSection;
    public List<MainMenuCard>? cards;

    public int Count => cards?.Count ?? 0;

    /// <summary>The first card goes to the top section, every later one to the bottom.</summary>
    public void AddCard(MainMenuCard card)
    {
        cards ??= [];
        var section = cards.Count == 0 ? topSection : bottomSection;
        card.SceneObject.SetParent(section);
        card.Transform.LocalScale = Vector3.One;
        card.Transform.Position = Vector3.Zero;
        card.Transform.LocalPosition = Vector3.Zero;
        cards.Add(card);
    }
}
