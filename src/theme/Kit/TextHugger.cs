namespace Corvane.Theme;

/// <summary>Keeps its object as wide as its label's text, so that a row can set texts of changing length side by side.</summary>
internal sealed class TextHugger : Component
{
    private string? measured;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var label = SceneObject.Require<Label>();
        if (label.Text == measured)
            return;

        measured = label.Text;
        Transform.Size = Transform.Size with { X = MathF.Ceiling(label.MeasureUnshrunk().X) };
    }
}
