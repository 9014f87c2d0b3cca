namespace CFramework;

/// <summary>A base for a game's own arithmetic helpers.</summary>
public class CMath;
