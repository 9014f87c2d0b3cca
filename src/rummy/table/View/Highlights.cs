namespace RummyGame.Corvane;

/// <summary>
/// The three switches of a <see cref="Ui.Highlight"/>. A layout may lack a highlight, so all of these take null.
/// </summary>
internal static class Highlights
{
    /// <summary>Marks the place where the user is expected to act, or takes the mark away.</summary>
    public static void Mark(this Animator? highlight, bool on, bool withEntrance = false)
    {
        highlight?.SetBool("Present", on && withEntrance);
        highlight?.SetBool("Active", on);
    }

    /// <summary>Lights the place that would take a card.</summary>
    public static void Light(this Animator? highlight, bool on) => highlight?.SetBool("Enabled", on);

    public static void Clear(this Animator? highlight)
    {
        highlight.Mark(false);
        highlight.Light(false);
    }
}
