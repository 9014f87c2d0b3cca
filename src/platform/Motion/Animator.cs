/*
 * Keeps a set of switches that are on and plays the clip of the first matching rule, in the order
 * When added them. SetBool and OnEnable both lead to Choose, which hands over to the inherited
 * Stop and Play only if the choice differs from the last one.
 */
namespace Corvane.Platform;

/// <summary>Chooses a clip by named switches: the first rule whose switch is on plays, and otherwise the resting clip.</summary>
public class Animator : ClipPlayer
{
    private readonly List<(string Switch, MotionClip Clip)> rules = [];
    private readonly HashSet<string> switchedOn = [];
    private readonly MotionClip? resting;
    private MotionClip? chosen;

    public Animator() { }

    public Animator(MotionClip resting) : base(resting) => this.resting = resting;

    public Animator When(string name, MotionClip clip)
    {
        rules.Add((name, clip));
        Add(clip);
        return this;
    }

    public bool GetBool(string name) => switchedOn.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value ? switchedOn.Add(name) : switchedOn.Remove(name))
            Choose();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Forgetting the last choice makes Choose start the clip again, since OnDisable stopped
        // it.
        chosen = null;
        Choose();
    }

    private void Choose()
    {
        var clip = rules.Find(rule => GetBool(rule.Switch)).Clip ?? resting;
        if (!IsLive || clip == chosen)
            return;

        chosen = clip;
        Stop();
        if (clip is not null)
            Play(clip.Name);
    }
}
