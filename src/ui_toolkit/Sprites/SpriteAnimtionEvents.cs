namespace CFramework;

/// <summary>
/// Binds events to frames of the <see cref="SpriteAnimaiton"/> on its object. The first entry for a frame wins.
/// </summary>
public class SpriteAnimtionEvents : Component
{
    public FrameEvent[]? frameEvents;

    protected override void OnStart()
    {
        if (frameEvents is { Length: > 0 } && SceneObject.Get<SpriteAnimaiton>() is { } spriteAnimation)
        {
            spriteAnimation.frameEvents = frameEvents
                .DistinctBy(entry => entry.frame)
                .ToDictionary(entry => entry.frame, entry => entry.frameEvent);
        }
    }

    public class FrameEvent : ICopiedWithOwner
    {
        /// <summary>The frame's number, from 1.</summary>
        public int frame;

        public Action? frameEvent;
    }
}
