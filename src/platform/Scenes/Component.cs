using System.Collections;

namespace Corvane.Platform;

/// <summary>A behaviour or a widget on a scene object. The platform calls its hooks; an exception from one is logged.</summary>
public abstract class Component : SceneItem
{
    private bool enabled = true;
    private bool created;
    private bool started;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>A disabled component gets no frame hooks or pointer events and is not drawn. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            UpdateLiveness();
        }
    }

    /// <summary>Enabled and on an object that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The per-frame lists that hold this component.</summary>
    internal FrameHooks Listed { get; set; }

    /// <summary>Runs the routine to its first wait. It ends early when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void RemoveFromObject() => Scene.Doom(this);

    /// <summary>Once, when the component first is on an active object, enabled or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the code that made it live has returned and before its first step or frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.StepTime"/> seconds of game time.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The application is closing; the scene is still whole and settings written now are kept.</summary>
    protected virtual void OnQuit() { }

    internal void UpdateLiveness()
    {
        if (SceneObject is null || !IsAlive)
            return;

        if (!created && SceneObject.IsActiveInScene)
        {
            created = true;
            Journal.Guard(this, static self => self.OnCreate());
        }

        var live = IsAlive && enabled && SceneObject.IsActiveInScene;
        if (live == IsLive)
            return;

        IsLive = live;
        Display.Changed();
        if (live)
        {
            Scene.Hooks.Enlist(this, started);
            Journal.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Journal.Guard(this, static self => self.OnDisable());
        }
    }

    internal void RunStart()
    {
        if (started || !IsLive)
            return;

        started = true;
        Scene.Hooks.Enlist(this, started);
        Journal.Guard(this, static self => self.OnStart());
    }

    internal void Run(FrameHooks hook)
    {
        switch (hook)
        {
            case FrameHooks.Step: OnStep(); break;
            case FrameHooks.Frame: OnFrame(); break;
            case FrameHooks.LateFrame: OnLateFrame(); break;
        }
    }

    internal void TellFocus(bool hasFocus)
    {
        if (created && IsAlive)
            Journal.Guard(() => OnFocusChanged(hasFocus));
    }

    internal void TellQuit()
    {
        if (created && IsAlive)
            Journal.Guard(OnQuit);
    }

    internal Component CloneFor(SceneObject owner)
    {
        var clone = (Component)MemberwiseClone();
        clone.SceneObject = owner;
        clone.created = clone.started = clone.IsLive = false;
        clone.Listed = FrameHooks.None;
        return clone;
    }

    internal override void Dispose()
    {
        if (!IsAlive)
            return;

        Enabled = false;
        if (created)
            Journal.Guard(this, static self => self.OnDestroy());

        IsAlive = false;
        StopRoutines();
        SceneObject.Forget(this);
    }
}
