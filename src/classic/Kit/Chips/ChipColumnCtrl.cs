namespace RummyGame.Classic;

/// <summary>A stack of identical chips, made once from its child "Chip"; afterwards only how many show changes.</summary>
public sealed class ChipColumnCtrl : Component
{
    public const string TemplateName = "Chip";

    public float chipHeight = 6;

    /// <summary>The range of each chip's random sideways offset.</summary>
    public Vector2 offsetX;

    public int maxCount = 10;
    public List<SceneObject> fichs = [];
    public int nowShowCount;

    /// <summary>Makes <see cref="maxCount"/> chips from the template, bottom first. The count is not used.</summary>
    public void CreateFichs(SceneObject template, int count)
    {
        for (var index = 0; index < maxCount; index++)
        {
            var chip = ObjectCopies.CreateObj(template, SceneObject);
            chip.Transform.LocalPosition = new Vector3(Chance.Range(offsetX.X, offsetX.Y), chipHeight * index, 0);
            fichs.Add(chip);
        }
    }

    /// <summary>Shows the lowest chips; a count above <see cref="maxCount"/> shows the whole stack.</summary>
    public void SetChipCount(int count)
    {
        nowShowCount = count;
        foreach (var (index, chip) in fichs.Index())
            chip.Active = index < count;
    }

    protected override void OnStart()
    {
        if (SceneObject.Find(TemplateName) is { } template)
            CreateFichs(template, maxCount);
        SetChipCount(nowShowCount);
    }
}
