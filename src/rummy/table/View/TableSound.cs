/*
 * Turns moments of play into fixed clip names for the audio code, and keeps no state.
 */
namespace RummyGame.Corvane;

/// <summary>The sounds of play.</summary>
internal static class TableSound
{
    public static void Click() => AudioManager.I.PlayAudio(SoundNames.ButtonClick);

    public static void Deal() => AudioManager.I.PlayAudio("add_card");

    public static void Card() => AudioManager.I.PlayAudio("card_flip");

    public static void HandOver() => AudioManager.I.PlayAudio("SndGin");

    /// <summary>
    /// Goes through RummyCF, so a change to the direct AudioManager calls above does not cover it.
    /// </summary>
    public static void Sort() => RummyCF.PlaySound("sort_card");
}
