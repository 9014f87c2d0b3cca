namespace Corvane.Platform;

/// <summary>Hides what lies outside its object's rectangle, from the eye and from the pointer.</summary>
public sealed class ClipArea : Component;
