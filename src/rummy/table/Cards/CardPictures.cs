namespace RummyGame.Corvane;

/// <summary>Cards as an illustration in a dialog.</summary>
internal static class CardPictures
{
    private const float Step = 46;

    /// <param name="codes">Such as "QH", or "0J" for the first joker.</param>
    public static SceneObject Row(float scale, params string[] codes) => Ui.Group("Cards", codes.Select((code, index) =>
        Ui.Picture(code, CardArt.Shadow)
            .Holding(Ui.Picture("Face", RummyCF.LoadPokerFace(new PlayingCard(code))!))
            .At((index - (codes.Length - 1) / 2f) * Step, 0))).Scaled(scale);
}
