namespace RummyGame.Common;

/// <summary>A pie graph of radially filled images, each turned to begin where the one before it ends.</summary>
public sealed class PieGraphCtrl : Component
{
    private const float FullTurn = 360;

    /// <summary>An image that fills clockwise.</summary>
    public Image? segmentTemplate;

    /// <summary>The looks of the segments, used in turn.</summary>
    public Sprite[]? sprites;

    /// <summary>Shown at the start when <see cref="IsAuto"/> is set.</summary>
    public float[]? values;

    public bool IsAuto;

    private readonly List<Image> caches = [];

    /// <param name="values">Shares of the full circle.</param>
    public void ShowValues(float[]? values)
    {
        if (segmentTemplate is null)
            return;

        var shares = sprites is [_, ..] ? values ?? [] : [];
        while (caches.Count < shares.Length)
            caches.Add(PCF.CreateLocalObj(segmentTemplate.SceneObject, SceneObject, Vector3.Zero).Require<Image>());
        foreach (var (index, segment) in caches.Index())
            segment.Enabled = index < shares.Length;

        var start = 0f;
        foreach (var (index, share) in shares.Index())
        {
            var segment = caches[index];
            (segment.Sprite, segment.FillAmount) = (sprites![index % sprites.Length], share);
            segment.Transform.LocalAngles = new Vector3(0, 0, -FullTurn * start);
            start += share;
        }
    }

    /// <summary>Forgets the segments made so far. They stay as they are.</summary>
    public void ClearnCache() => caches.Clear();

    protected override void OnStart()
    {
        if (IsAuto)
            ShowValues(values);
    }
}
