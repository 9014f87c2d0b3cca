namespace CFramework;

/// <summary>The store that this copy of the game came from. It selects billing and advertising.</summary>
public enum GameChannel
{
    Amazon = 0,
    Google = 1,
    AppleStore = 2,
    None = 3,
}
