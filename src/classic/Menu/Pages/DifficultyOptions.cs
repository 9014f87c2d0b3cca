/*
 * Builds a strip with one card per difficulty when the page starts and turns taps into events for
 * whoever shows the page. InitializeCards makes and wires the cards, UpdateGameMode later redraws
 * them for another variant, and DifficultyTapped decides between starting a game and opening the
 * store. The page opens nothing itself.
 */
namespace RummyGame.Classic;

/// <summary>The difficulty page: four difficulty cards of the chosen variant; Expert leads to its store until it is bought.</summary>
public sealed class DifficultyOptions : Component
{
    public delegate void StartGameEventHandler(object sender);

    public event StartGameEventHandler? StartGame;
    public event Action? CancelDifficulty;
    public event Action? DisplayExpertStore;

    public Button BtnBack = null!;
    public Template difficultyPrefab = null!;
    public SceneObject contentTransform = null!;
    public ScrollView? scrollRect;
    public Image gameTypeImage = null!;
    public Sprite[] gameTypeSprites = [];
    public List<DifficultyMenuCard> difficultyCards = [];

    public StackLayout? contentHoriLayoutGroup => contentTransform.Get<StackLayout>();

    public void UpdateGameMode(GameMode mode)
    {
        // A mode with no sprite at its position gives null here instead of an exception.
        gameTypeImage.Sprite = gameTypeSprites.ElementAtOrDefault((int)mode);
        foreach (var card in difficultyCards)
            card.UpdateGameMode(mode, card.Difficulty);
    }

    /// <summary>
    /// Adds to the list and to the back button's handlers without clearing either, so it must run
    /// once per page.
    /// </summary>
    public void InitializeCards()
    {
        var mode = GameAccessLayer.GetCurrentGameMode();
        foreach (var difficulty in Enum.GetValues<Difficulty>())
        {
            var card = CardStrip.Make<DifficultyMenuCard>(difficultyPrefab, contentTransform);
            card.UpdateGameMode(mode, difficulty);
            card.EventHandler += DifficultyTapped;
            difficultyCards.Add(card);
        }

        CardStrip.SetWidth(contentTransform, CardStrip.LaidOutWidth(contentTransform, difficultyCards.Count), scrollRect);
        BtnBack.Clicked += CancelSelectionTapped;
    }

    public void CancelSelectionTapped()
    {
        ClassicSound.Click();
        CardStrip.DisableButtons(SceneObject);
        CancelDifficulty?.Invoke();
    }

    protected override void OnStart()
    {
        scrollRect?.Position = scrollRect.Position with { X = 0 };
        InitializeCards();
    }

    private void DifficultyTapped(MainMenuCard sender)
    {
        var card = (DifficultyMenuCard)sender;
        // Ownership is looked up for Expert alone. The locked case leaves the buttons on, so
        // another card can still be picked.
        if (card.Difficulty != Difficulty.Expert || CurrencyManager.IsPurchaseUnlocked(UnlockType.Expert))
        {
            CardStrip.DisableButtons(SceneObject);
            _ = new RummyConfiguration { Difficulty = card.Difficulty };
            StartGame?.Invoke(this);
        }
        else
        {
            DisplayExpertStore?.Invoke();
        }
    }
}
