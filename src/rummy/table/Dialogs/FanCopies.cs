namespace RummyGame.Corvane;

internal static class FanCopies
{
    /// <summary>Lays face-up copies of the cards in the fan, so that showing them leaves the game's own cards alone.</summary>
    public static void ShowCopies(this CardFanController fan, CardCollection cards, SceneObject parent)
    {
        foreach (var card in cards)
        {
            var copy = CardFactory.controllerForCard(card.Copy());
            copy.SceneObject.SetParent(parent);
            copy.RevealCard();
            fan.Add(copy);
        }

        fan.RearrangeCards(animated: false);
    }
}
