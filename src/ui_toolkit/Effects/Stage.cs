namespace CFramework;

/// <summary>Plays a list of stages in turn, once. Each waits, shows its element, and completes at once or on a tap.</summary>
public class Stage : Component
{
    /// <summary>The stages in order. The list is emptied when the last one has completed.</summary>
    public List<clsStage> stage = [];

    private int stageindex = 1;
    private bool ready;
    private bool initialized;

    /// <summary>Registers a tap. One that comes early is kept for the next stage that waits for one.</summary>
    public void IncrementStage() => ready = true;

    /// <summary>Numbers the stages and hides their elements. It does not rewind.</summary>
    public void ResetStage()
    {
        ready = false;
        SceneObject.Get<FadeGroup>()?.Alpha = 1;
        foreach (var (index, entry) in stage.Index())
        {
            entry.Id = index + 1;
            if (!entry.Active)
                entry.Element?.Active = false;
        }
    }

    protected override void OnEnable()
    {
        if (!initialized)
            ResetStage();
        initialized = true;
    }

    protected override void OnStep()
    {
        // By index, because a stage's listener may change the list.
        for (var i = 0; i < stage.Count; i++)
        {
            if (stage[i].Id == stageindex)
                HandleStage(stage[i]);
        }

        if (stage.Count < stageindex)
            stage.Clear();
    }

    private void HandleStage(clsStage entry)
    {
        if (entry.Timer > 0)
        {
            entry.Timer--;
            return;
        }

        entry.Element?.Active = true;
        if (entry.TapContinue && !ready)
            return;

        entry.Element?.Active = false;
        Journal.Guard(entry.StageCompleted);
        ready &= !entry.TapContinue;
        stageindex++;
        if (entry.Dismiss)
            SceneObject.Active = false;
    }

    public class clsStage : ICopiedWithOwner
    {
        public SceneObject? Element;

        /// <summary>The fixed steps to wait before the element is shown. They are counted down here.</summary>
        public int Timer;

        /// <summary>
        /// Whether the element stays until a tap. Without this it is never drawn, and the stage is a timed event.
        /// </summary>
        public bool TapContinue;

        /// <summary>Whether completing this stage deactivates the object of the whole sequence.</summary>
        public bool Dismiss;

        public Action? StageCompleted;

        /// <summary>Whether the element is left showing when the list is prepared.</summary>
        public bool Active;

        public int Id;
    }
}
