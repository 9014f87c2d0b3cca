namespace RummyGame.Classic;

public sealed partial class SlotReelController
{
    /// <summary>One of the five places of a reel, and the symbol that it shows.</summary>
    public sealed class SlotReelSlot
    {
        public SceneObject? objSlot;
        public SlotItemController? currentItem;

        /// <summary>The place it moves to, 0 at the bottom to 4 at the top; 2 is the middle.</summary>
        public int Target;

        /// <summary>The index of the symbol shown.</summary>
        public int Id;

        public int MoveCount;
        public bool Moving;
        public float SpinSpeed;
        public float SpinSpeedDec;

        /// <summary>How far below its place the current move ends.</summary>
        public float Nudge;
    }
}
