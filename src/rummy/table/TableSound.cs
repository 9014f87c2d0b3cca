/*
 * Gives each table event a method of its own, so that callers need not know the clip or how it is
 * played.
 */
namespace RummyGame.Corvane;

/// <summary>The sounds of a table and of its dialogs.</summary>
internal static class TableSound
{
    public static void Click() => AudioManager.I.PlayAudio(AudioName.ButtonTap);

    public static void Deal() => AudioManager.I.PlayAudio(AudioName.DealingCards);

    public static void Card() => AudioManager.I.PlayAudio(AudioName.CardFlip);

    public static void HandOver() => AudioManager.I.PlayAudio(AudioName.SndGin);

    public static void GameOver(bool hasWon) => AudioManager.I.PlayAudio(hasWon ? AudioName.Won : AudioName.Lost);

    /// <summary>
    /// Goes by clip name through RummyCF, not through AudioManager.
    /// </summary>
    public static void Sort() => RummyCF.PlaySound("sort_card");
}
