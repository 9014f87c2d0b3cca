namespace RummyGame.Classic;

/// <summary>A card was tapped; the sender is the card.</summary>
public delegate void MainMenuCardEventHandler(MainMenuCard sender);
