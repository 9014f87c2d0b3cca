namespace RummyGame.Classic;

/// <summary>
/// Asks what to do with the saved game before a new one starts. The answer is raised once the alert has gone; a second
/// press before that adds its own, and a new game wins over a resume.
/// </summary>
public sealed class GameInProgressAlert : TableDialog
{
    public bool isNew;
    public bool isResume;

    public event Action? CancelGame;
    public event Action? ResumeGame;
    public event Action? NewGame;

    public void NewGameSelected()
    {
        isNew = true;
        Close();
    }

    public void ResumeSelected()
    {
        isResume = true;
        Close();
    }

    public void CancelSelected() => Close();

    public void DismissAnimationDone()
    {
        if (isNew)
            NewGame?.Invoke();
        else if (isResume)
            ResumeGame?.Invoke();
        else
            CancelGame?.Invoke();
    }

    private void Close()
    {
        AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);
        PopOut();
    }
}
