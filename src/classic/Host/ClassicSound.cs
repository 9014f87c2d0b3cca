namespace RummyGame.Classic;

/// <summary>The sounds of the classic screens.</summary>
public static class ClassicSound
{
    public static void Click() => AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);
}
