/*
 * Queues each report of the host as an action, which runs when Runtime.RunFrame calls Deliver. The
 * actions set the flags of Input and drive the PointerTracker of the pointer concerned, while text
 * and keys go to the focused InputField. The queue is not synchronized, so reports belong on the
 * thread that runs the frames.
 */
namespace Corvane.Platform;

public enum Key
{
    Back,
    Enter,
    Backspace,
    Space,
}

/// <summary>
/// Where the host reports what the user does. Everything takes effect, in order, at the start of the next frame.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<Action> Pending = [];
    /// <summary>
    /// Keeps what PressBack decided until the key comes up, so that KeyUp hides the release of a
    /// press that was hidden.
    /// </summary>
    private static bool backWasTaken;

    static InputFeed() => ProcessState.OnReset(Pending.Clear);

    public static void Move(Vector2 position, int pointer = 0) => Pending.Enqueue(() => Input.Tracker(pointer).Move(position));

    public static void Press(Vector2 position, int pointer = 0)
    {
        // Queued ahead of the press, so that the tracker's target is already the object at this
        // position when Press looks for handlers.
        Move(position, pointer);
        Pending.Enqueue(() =>
        {
            Input.WasAnythingPressed = true;
            Input.WasPointerPressed |= pointer == 0;
            Input.Tracker(pointer).Press();
        });
    }

    public static void Release(Vector2 position, int pointer = 0)
    {
        Move(position, pointer);
        Pending.Enqueue(() =>
        {
            if (pointer == 0)
                (Input.WasPointerReleased, Input.ReleasePosition) = (true, position);
            Input.Tracker(pointer).Release();
        });
    }

    public static void LeaveWindow() => Pending.Enqueue(() => Input.Tracker(0).Leave());

    public static void TurnWheel(float notches) => Pending.Enqueue(() =>
    {
        Input.Wheel += notches;
        Input.Tracker(0).Turn(notches);
    });

    public static void Type(string text) => Pending.Enqueue(() => InputField.Focused?.Type(text));

    public static void KeyDown(Key key) => Pending.Enqueue(() =>
    {
        Input.WasAnythingPressed = true;
        Input.HeldKeys.Add(key);
        if (key == Key.Back)
            PressBack();

        // Back and Enter end the editing, Space does not. PressBack has to come first, as it asks
        // whether a field has the focus.
        if (key == Key.Backspace)
            InputField.Focused?.Erase();
        else if (key != Key.Space)
            InputField.Focused?.EndEditing();
    });

    public static void KeyUp(Key key) => Pending.Enqueue(() =>
    {
        Input.HeldKeys.Remove(key);
        Input.WasBackReleased |= key == Key.Back && !backWasTaken;
    });

    internal static void Deliver()
    {
        Input.BeginFrame();
        // Reports that a handler queues meanwhile still run in this frame.
        while (Pending.TryDequeue(out var report))
            Journal.Guard(report);
    }

    // The key ends the editing of a field, or else goes to a handler; only when neither takes it is it everybody's.
    private static void PressBack()
    {
        var isEditing = InputField.Focused is not null;
        var handler = isEditing ? null : Scene.FindAll<IBackKeyHandler>().LastOrDefault();
        backWasTaken = isEditing || handler is not null;
        Input.WasBackPressed |= !backWasTaken;
        handler?.OnBackKey();
    }
}
