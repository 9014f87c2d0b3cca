namespace Corvane.Theme;

/// <summary>
/// A mark along the right edge of a scroll view that shows how much of the content is in sight, and which part.
/// </summary>
internal sealed class ScrollThumb : Component
{
    public required ScrollView View { get; init; }

    protected override void OnLateFrame()
    {
        var view = View.Transform.Size;
        var share = view.Y / Math.Max(View.Content.Transform.Size.Y, view.Y);
        SceneObject.Require<Image>().Enabled = share < 1;
        Transform.Size = Transform.Size with { Y = view.Y * share };
        Transform.AnchoredPosition =
            new Vector2(view.X / 2 + Transform.Size.X, (Math.Clamp(View.Position.Y, 0, 1) - 0.5f) * view.Y * (1 - share));
    }
}
