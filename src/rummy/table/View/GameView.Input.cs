namespace RummyGame.Corvane;

// Taking cards by pointer; what lies behind it is in PointerInput.
public partial class GameView
{
    /// <summary>A drag whose path is shorter than this is a click.</summary>
    public const float kDragThreshold = 30;

    /// <summary>The card being dragged, from the start of the drag to its end.</summary>
    internal CardController? dragCard => input.DragCard;

    /// <summary>An object's own size around its place, without scale.</summary>
    public static Rectangle ComputeFrame(SceneObject t) => Frames.Of(t.Transform);

    public static bool Overlaps(SceneObject t, CardController card) => ComputeFrame(t).OverlapsRectangle(card.ComputeFrame());

    /// <summary>Whether that share of the card lies on the object.</summary>
    public static bool Overlaps(SceneObject t, CardController card, float threshold) =>
        ComputeFrame(t).OverlapsRectangle(card.ComputeFrame(), threshold);

    public static bool ContainsPoint(SceneObject t, float x, float y) => ComputeFrame(t).ContainsPoint(x, y);

    public void OnBeginDrag(PointerEvent data) => input.OnBeginDrag(data);

    public void OnDrag(PointerEvent data) => input.OnDrag(data);

    public void OnEndDrag(PointerEvent data) => input.OnEndDrag(data);

    /// <summary>A click on the table. The guides pass theirs on to it.</summary>
    public void OnClick(PointerEvent data) => input.OnClick(data);

    public void HandleDragForDraw(Vector2 location) => input.HandleDragForDraw(location);

    public void HandleEndDragForDraw(Vector2 location) => input.HandleEndDragForDraw(location);

    public virtual void HandleDragForMeld(Vector2 location) => input.HandleDragForMeld(location);

    public virtual void HandleEndDragForMeld(Vector2 location) => input.HandleEndDragForMeld(location);

    public void HandleClickForDrawStage(float x, float y) => input.HandleClickForDrawStage(x, y);

    public void HandleClickForMeldStage(float x, float y) => input.HandleClickForMeldStage(x, y);

    /// <summary>Converts a point of the window into the view's own, which is that of the cards and the fans.</summary>
    internal Vector2 ToLocal(Vector2 point) => rectTransform.ToLocal(point);

    internal void ShowDiscardInspect() => GameViewShowDiscardInspect?.Invoke();

    private void CancelDrag() => input.CancelDrag();
}
