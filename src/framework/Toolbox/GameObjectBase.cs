namespace CFramework;

/// <summary>A base for the components of a game's own scene objects.</summary>
public class GameObjectBase : Component;
