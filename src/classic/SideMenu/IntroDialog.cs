/*
 * Steps through pages, one active at a time, by tap or sideways drag. OnPointer hands each event
 * on: a drag is measured from OnBeginDrag through OnDrag and judged in OnEndDrag, which leads to
 * NextPage, PreviousPage or nothing. On the last page NextPage turns touch off and starts the
 * closing motion; DialogDone comes from DismissAnimationDone.
 */
namespace RummyGame.Classic;

/// <summary>
/// Pages that the player swipes or taps through. Leaving the last page closes the dialog; from then on it takes no touch,
/// so that nothing interrupts its going.
/// </summary>
public sealed class IntroDialog : TableDialog, IPointerHandler
{
    /// <summary>
    /// This limit applies to the length of the path, the next one to the net sideways distance. A
    /// straight drag of 80 to the left is too long for a tap and too short for a page, so nothing
    /// happens; one of 120 turns to the next page.
    /// </summary>
    public const float kDragThreshold = 30;
    public const float kPageDragThreshold = 100;

    public SceneObject[] pages = [];
    public float pageOffset = 5;
    public int currentPage;
    public Transform? rectTransform;
    public bool touchEnabled = true;
    public bool isPointerPressed;
    public int pointerId;
    public Vector2 startLocation;
    public Vector2 prevLocation;
    public float moveDelta;

    public event Action? DialogDone;

    /// <summary>Only clicks.</summary>
    public void PlayButtonTap() => AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);

    public void DismissAnimationDone() => DialogDone?.Invoke();

    public bool Handles(PointerAction action) =>
        action is PointerAction.DragBegin or PointerAction.Drag or PointerAction.DragEnd or PointerAction.Click;

    public void OnPointer(PointerAction action, PointerEvent pointer)
    {
        switch (action)
        {
            case PointerAction.DragBegin: OnBeginDrag(pointer); break;
            case PointerAction.Drag: OnDrag(pointer); break;
            case PointerAction.DragEnd: OnEndDrag(pointer); break;
            case PointerAction.Click: OnClick(pointer); break;
        }
    }

    public void OnBeginDrag(PointerEvent data)
    {
        if (!touchEnabled)
            return;

        // A drag that begins while another is under way takes over, and the earlier pointer's
        // moves and end are then ignored by their id.
        var point = Local(data);
        (isPointerPressed, moveDelta, startLocation, prevLocation, pointerId) = (true, 0, point, point, data.Id);
    }

    public void OnDrag(PointerEvent data)
    {
        if (!touchEnabled || data.Id != pointerId || !isPointerPressed)
            return;

        var point = Local(data);
        moveDelta += Vector2.Distance(prevLocation, point);
        prevLocation = point;
    }

    public void OnEndDrag(PointerEvent data)
    {
        if (!touchEnabled || data.Id != pointerId)
            return;

        // Cleared before the tap check, because OnClick does nothing while a pointer counts as
        // pressed.
        isPointerPressed = false;
        if (moveDelta < kDragThreshold)
        {
            OnClick(data);
            return;
        }

        var across = Local(data).X - startLocation.X;
        if (across > kPageDragThreshold)
            PreviousPage();
        else if (across < -kPageDragThreshold)
            NextPage();
    }

    public void OnClick(PointerEvent data)
    {
        if (touchEnabled && !isPointerPressed)
            NextPage();
    }

    public void NextPage()
    {
        AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);
        pages[currentPage].Active = false;
        if (currentPage == pages.Length - 1)
        {
            touchEnabled = false;
            PopOut();
            return;
        }

        currentPage++;
        SlideIn(pageOffset);
    }

    public void PreviousPage()
    {
        if (currentPage == 0)
            return;

        AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);
        pages[currentPage].Active = false;
        currentPage--;
        SlideIn(-pageOffset);
    }

    protected override void OnCreate()
    {
        foreach (var page in pages)
            page.Active = false;
        currentPage = 0;
        if (pages.Length > 0)
            pages[0].Active = true;
    }

    /// <summary>
    /// Drags are measured in the parent's space, so the dialog's own movement does not shift the
    /// points.
    /// </summary>
    protected override void OnStart() => rectTransform = SceneObject.Parent?.Transform ?? Transform;

    private void SlideIn(float offset)
    {
        var page = pages[currentPage];
        // Set before the page becomes active, so that its entrance already has a direction: by
        // default x is 5 going forward and -5 going back. A page without a Bump is simply shown.
        page.Get<Bump>()?.bump.BumpInOffset = new Vector2(offset, 0);
        page.Active = true;
    }

    private Vector2 Local(PointerEvent data) => (rectTransform ?? Transform).ToLocal(data.Position);
}
