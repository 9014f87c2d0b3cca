/*
 * Shows one page of the rules at a time, built from its template whenever a tab is chosen. The tab
 * methods lead into Show, which uses the enum's number as the index into both pages and
 * selectedImages, so both arrays must follow the enum's order. DismissSelected only starts the
 * closing motion; DialogDone is raised by DismissAnimationDone, or at once by the back key.
 */
namespace RummyGame.Classic;

/// <summary>The rules on six tabbed pages, each shown from its top.</summary>
public sealed class InstructionsDialog : TableDialog, IBackKeyHandler
{
    public Image[] selectedImages = [];
    public ScrollView? scrollRect;
    public SceneObject? contentPage;
    public Template[] pages = [];
    public Label? versionLabel;
    public SceneObject? activePage;

    public event Action? DialogDone;

    public void OverviewSelected() => Show(InstructionsType.Overview);

    public void GamePlaySelected() => Show(InstructionsType.GamePlay);

    public void ScoringSelected() => Show(InstructionsType.Scoring);

    public void GameTypesSelected() => Show(InstructionsType.GameTypes);

    public void OnlineSelected() => Show(InstructionsType.Online);

    public void CreditsSelected() => Show(InstructionsType.Credits);

    public void DismissSelected()
    {
        AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);
        PopOut();
    }

    public void DismissAnimationDone() => DialogDone?.Invoke();

    /// <summary>The back key closes the rules at once, without their motion.</summary>
    public void OnBackKey() => DialogDone?.Invoke();

    protected override void OnStart()
    {
        Show(InstructionsType.Overview, click: false);
        versionLabel?.Text = $"Version: {Application.Options.Version}";
    }

    private void Show(InstructionsType type, bool click = true)
    {
        if (click)
            AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);
        // The old page goes before the new one is built, so the two never share contentPage. The
        // active tab is not skipped: choosing it again rebuilds its page.
        if (activePage is not null)
        {
            activePage.DestroyNow();
            ToTop();
        }

        foreach (var (index, mark) in selectedImages.Index())
            mark.SceneObject.Active = index == (int)type;

        activePage = pages[(int)type].Instantiate(contentPage);
        activePage.Active = true;
        ToTop();
    }

    private void ToTop()
    {
        if (scrollRect is null)
            return;

        // Without this, a fling on the old page could carry on and move the new one.
        scrollRect.Velocity = default;
        scrollRect.Content.Transform.AnchoredPosition = Vector2.Zero;
    }
}
