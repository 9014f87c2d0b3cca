/*
 * Defines the kinds of work the scheduler keeps in one list: a call after a delay, a repeating
 * loop and a call after a number of frames. In each late frame the scheduler advances the items it
 * already knew, then runs those that are due. An item stays only while its Run answers true, and a
 * throw counts as false.
 */
namespace CFramework;

public partial class SchudleManger
{
    public enum ItemType
    {
        Sample = 0,
        Loop = 1,
        Frame = 2,
    }

    /// <summary>A piece of deferred work with its own clock.</summary>
    private abstract class SchudelItem(ItemType itemType)
    {
        public readonly ItemType itemType = itemType;
        public int key = -1;
        public bool isKeyItem;
        public float passTime;
        public float delayTime;
        public bool isStop;
        /// <summary>
        /// Only a mark: the scheduler removes marked items after its pass, so a callback can cancel
        /// work without shifting the indexes being walked.
        /// </summary>
        public bool destroyed;
        public bool isTimeScale = true;

        public abstract bool IsDue { get; }

        /// <summary>The seconds of its own clock until it is due, or null for one that is due in every frame.</summary>
        public abstract float? SecondsLeft { get; }

        public void SetKey(int key) => (this.key, isKeyItem) = (key, true);

        /// <summary>Does the work, and answers whether the item stays.</summary>
        public abstract bool Run();

        public virtual void Advance(float seconds) => passTime += seconds;
    }

    private sealed class SampleItem(Action action) : SchudelItem(ItemType.Sample)
    {
        public readonly Action action = action;

        public override bool IsDue => passTime >= delayTime;

        public override float? SecondsLeft => Math.Max(delayTime - passTime, 0);

        public override bool Run()
        {
            action();
            return false;
        }
    }

    private sealed class LoopItem(Func<float, int, bool> action, Action? finshCallback) : SchudelItem(ItemType.Loop)
    {
        public readonly Func<float, int, bool> action = action;
        public float perTimeFlag;
        private int callTimes;

        public override bool IsDue => perTimeFlag >= delayTime;

        /// <summary>
        /// A loop with period 0 is due in every frame, so it answers null and requests no wake-up.
        /// </summary>
        public override float? SecondsLeft => delayTime > 0 ? Math.Max(delayTime - perTimeFlag, 0) : null;

        public override bool Run()
        {
            var goesOn = action(passTime, ++callTimes);
            // Drops the overshoot: with a period of 2, a run at 2.3 puts the next one a full 2
            // seconds later.
            perTimeFlag = 0;
            if (!goesOn)
                finshCallback.SafeInvoke();
            return goesOn;
        }

        public override void Advance(float seconds)
        {
            base.Advance(seconds);
            perTimeFlag += seconds;
        }
    }

    private sealed class FrameItem(int waitFrame, Action? action) : SchudelItem(ItemType.Frame)
    {
        private int passFrame;

        public override bool IsDue => passFrame >= waitFrame;

        public override float? SecondsLeft => 0;

        public override bool Run()
        {
            action?.Invoke();
            return false;
        }

        public override void Advance(float seconds)
        {
            base.Advance(seconds);
            // The pass that first meets an item does not advance it, so a wait of 1 runs in the
            // following frame.
            passFrame++;
        }
    }
}
