namespace RummyGame.Classic;

/// <summary>
/// The variants on a wheel: the chosen one in the middle, the next above, the previous below and the rest behind. A tap
/// turns it one step, back when it is on the lower entry, and the entries glide to their new places in the physics steps.
/// </summary>
public sealed class StatisticsGameTypeSelector : Component
{
    public const int Top = 0;
    public const int Mid = 1;
    public const int Bot = 2;
    public const int Bak = 3;

    private const int SlotCount = 6;
    private const float StopDistance = 0.05f;

    public SceneObject? container;
    public SceneObject[] boxes = new SceneObject[3];
    public Vector2[] locs = new Vector2[SlotCount];
    public Vector3[] scales = new Vector3[SlotCount];
    public float[] alphas = new float[SlotCount];
    public float[] deltas = new float[SlotCount];
    public bool isInitialized;
    public int current;
    public cCard[] card = [];

    public event Action<int>? GameTypeChanged;

    /// <summary>Selects the variant at once, without moving.</summary>
    public void MoveToIndex(int type)
    {
        current = type;
        if (isInitialized)
        {
            for (var index = 0; index < card.Length; index++)
                PlaceCard(index, SlotOf(index));
        }

        GameTypeChanged?.Invoke(current);
    }

    /// <summary>Turns the wheel one step: the entry above comes to the middle.</summary>
    public void HandleCycle() => Turn(1);

    /// <summary>Turns the wheel one step the other way, so that the lower entry comes into the middle; bound to a tap on it.</summary>
    public void HandleCycleBack() => Turn(-1);

    private void Turn(int steps)
    {
        current = ((current + steps) % card.Length + card.Length) % card.Length;
        for (var index = 0; index < card.Length; index++)
        {
            var entry = card[index];
            if (entry.Moving)
                PlaceCard(index, entry.Cycle);

            var slot = SlotOf(index);
            (entry.Cycle, entry.Target, entry.TAlpha, entry.TScale, entry.Moving) =
                (slot, locs[slot], alphas[slot], scales[slot], true);
        }

        GameTypeChanged?.Invoke(current);
    }

    /// <summary>Puts the entry in the slot at once, with the slot's look, under the slot's box.</summary>
    public void PlaceCard(int index, int slot)
    {
        var entry = card[index];
        entry.Cycle = slot;
        entry.Cg = entry.Obj?.Get<FadeGroup>();
        entry.Cg?.Alpha = alphas[slot];
        if (entry.Obj is not { } obj)
            return;

        obj.Transform.LocalScale = scales[slot];
        obj.Transform.LocalPosition = locs[slot].WithZ();
        obj.SetParent(boxes[slot], keepWorldPlacement: true);
    }

    protected override void OnStart()
    {
        var height = container?.Transform.Rect.Size.Y ?? 0;
        (float Y, float Scale, float Alpha, float Delta)[] table =
        [
            (0.18f * height, 0.75f, 0.25f, 15),
            (0, 1, 1, 15),
            (-0.18f * height, 0.75f, 0.25f, 10),
            (0, 0.75f, 0.25f, 10),
            (0, 0.75f, 0.25f, 10),
            (0, 0.75f, 0.25f, 10),
        ];
        foreach (var (slot, (y, scale, alpha, delta)) in table.Index())
            (locs[slot], scales[slot], alphas[slot], deltas[slot]) = (new Vector2(0, y), new Vector3(scale), alpha, delta);

        foreach (var (index, entry) in card.Index())
            entry.Cycle = Math.Min(index, Bak);
        isInitialized = true;
        MoveToIndex(current);
    }

    protected override void OnStep()
    {
        var seconds = Clock.StepTime;
        for (var index = 0; index < card.Length; index++)
        {
            var entry = card[index];
            if (!entry.Moving || entry.Obj is not { } obj)
                continue;

            var rate = deltas[entry.Cycle];
            var transform = obj.Transform;
            var scale = float.Lerp(transform.LocalScale.X, entry.TScale.X, rate * seconds);
            transform.LocalScale = new Vector3(scale);

            var alpha = entry.Cg?.Alpha ?? 1;
            entry.Cg?.Alpha = float.Lerp(alpha, entry.TAlpha, rate * seconds);
            if (alpha > 0.25f && entry.Cycle == Mid)
                obj.SetParent(boxes[Mid], keepWorldPlacement: true);

            var speed = entry.Cycle switch { Bot => rate * 2.5f, Mid => rate * 0.5f, _ => rate };
            var before = transform.LocalPosition.Flat();
            var after = before + (entry.Target - before) * Math.Clamp(speed * seconds, 0, 1);
            transform.LocalPosition = after.WithZ();

            var moved = Vector2.Abs(after - before);
            if (moved.X < StopDistance && moved.Y < StopDistance)
            {
                entry.Moving = false;
                PlaceCard(index, entry.Cycle);
            }
        }
    }

    private int SlotOf(int index) => ((current + 1 - index) % card.Length + card.Length) % card.Length;

    /// <summary>One variant's entry on the wheel.</summary>
    public sealed class cCard
    {
        public SceneObject? Obj;
        public int Cycle;
        public bool Moving;
        public Vector2 Target;
        public float TAlpha;
        public Vector3 TScale;
        public FadeGroup? Cg;

        public cCard() { }

        public cCard(SceneObject? obj, int cycle, bool moving, Vector2 target, float tAlpha, Vector3 tScale, FadeGroup? cg) =>
            (Obj, Cycle, Moving, Target, TAlpha, TScale, Cg) = (obj, cycle, moving, target, tAlpha, tScale, cg);
    }
}
