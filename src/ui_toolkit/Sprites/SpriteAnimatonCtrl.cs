namespace CFramework;

/// <summary>
/// Plays the sprite on its object's image as a sheet of frames, row by row from the upper left, through a material.
/// </summary>
public class SpriteAnimatonCtrl : Component
{
    /// <summary>The frames across, down and in all.</summary>
    public int widthCount, heightCount, allCount;

    /// <summary>Rounds of the whole sheet a second.</summary>
    public float speed = 1;

    /// <summary>Images that share the material show the same frame.</summary>
    public Material? animationMaterial;

    protected override void OnStart()
    {
        if (animationMaterial is null)
            return;

        SceneObject.Get<Image>()?.Material = animationMaterial;
        animationMaterial.Set("_Speed", speed);
        animationMaterial.Set<float>("_HriCount", widthCount);
        animationMaterial.Set<float>("_VerCount", heightCount);
        animationMaterial.Set<float>("_AllCount", allCount);
        ShowFrame();
    }

    protected override void OnFrame() => ShowFrame();

    private void ShowFrame()
    {
        if (animationMaterial is null || widthCount <= 0 || heightCount <= 0 || allCount <= 0)
            return;

        var rounds = Clock.Time * speed;
        var (row, column) = Math.DivRem((int)((rounds - Math.Floor(rounds)) * allCount), widthCount);
        var tiling = Vector2.One / new Vector2(widthCount, heightCount);
        var offset = tiling * new Vector2(column, heightCount - 1 - row);
        if ((tiling, offset) != (animationMaterial.Tiling, animationMaterial.Offset))
            (animationMaterial.Tiling, animationMaterial.Offset) = (tiling, offset);
    }
}
