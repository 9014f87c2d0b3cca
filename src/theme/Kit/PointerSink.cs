namespace Corvane.Theme;

/// <summary>Takes every pointer event that comes up to it and does nothing, so that none reaches the objects above it.</summary>
public sealed class PointerSink : Component, IPointerHandler
{
    public bool Handles(PointerAction action) => true;

    public void OnPointer(PointerAction action, PointerEvent pointer) { }
}
