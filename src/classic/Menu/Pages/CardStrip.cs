using System.Collections;

namespace RummyGame.Classic;

/// <summary>What the options pages share: making cards from templates, pairing small cards, sizing and snapping the strip.</summary>
public static class CardStrip
{
    /// <summary>The width of a card on its template.</summary>
    public const float CardWidth = MenuCardArt.Width;

    private const float SecondsPerWidth = 0.5f;
    private const float LongestSnap = 0.2f;

    public static T Make<T>(Template template, SceneObject? parent = null) where T : Component =>
        template.Instantiate(parent).Require<T>();

    /// <summary>
    /// Pairs the small cards, in order, into dual cards: the first goes to position 2 of the main cards when there are two
    /// or more, every later one to the end.
    /// </summary>
    public static void PairSmallCards(List<MainMenuCard> mainCards, List<MainMenuCard> smallCards, Template dualTemplate)
    {
        var first = true;
        foreach (var pair in smallCards.Chunk(2))
        {
            var dual = Make<DualMenuCard>(dualTemplate);
            foreach (var small in pair)
                dual.AddCard(small);
            if (first && mainCards.Count >= 2)
                mainCards.Insert(2, dual);
            else
                mainCards.Add(dual);
            first = false;
        }
    }

    /// <summary>Puts the main cards in the content, in order.</summary>
    public static void Place(IEnumerable<MainMenuCard> mainCards, SceneObject content)
    {
        foreach (var (index, card) in mainCards.Index())
        {
            card.SceneObject.SetParent(content);
            card.SceneObject.SiblingIndex = index;
        }
    }

    /// <summary>Sizes the content and shows its start: a strip that grows about its middle would hide its first cards.</summary>
    public static void SetWidth(SceneObject content, float width, ScrollView? view)
    {
        content.Transform.Size = content.Transform.Size with { X = width };
        view?.Position = view.Position with { X = 0 };
    }

    /// <summary>The content's width for cards laid out with the layout's spacing.</summary>
    public static float LaidOutWidth(SceneObject content, int count) =>
        (content.Get<StackLayout>()?.Spacing ?? 0) * (count - 1) + CardWidth * count;

    public static float ViewWidth(ScrollView? view) => view?.Viewport.Transform.Rect.Width ?? 0;

    /// <summary>Every button under the page stops answering, so that a second tap before the page goes does nothing.</summary>
    public static void DisableButtons(SceneObject page)
    {
        foreach (var button in page.GetAllInChildren<Button>(includeInactive: true))
            button.Interactable = false;
    }

    /// <summary>After a drag: waits for the strip to slow down, then slides to whichever end is nearer.</summary>
    public static IEnumerator Snap(ScrollView view) =>
        view.SnapAfterDrag(start => start > 0.5f ? 1f : 0f, SecondsPerWidth, LongestSnap);
}
