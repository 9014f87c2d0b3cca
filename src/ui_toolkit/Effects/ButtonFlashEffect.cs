namespace CFramework;

/// <summary>
/// Gives its object's image a light-band material of its own, with the band's settings. The platform has no shaders, so the
/// image is drawn plain.
/// </summary>
public class ButtonFlashEffect : Component
{
    public Material? LightMaterial;
    public Sprite? LightSprite;
    public float OffsetX;
    public float OffsetY;
    public float MoveSpeed = 1;
    public float LightAlpha = 1;

    /// <summary>The material that the image had before.</summary>
    public Material? noLightMaterial { get; private set; }

    protected override void OnStart()
    {
        if (LightMaterial is null || SceneObject.Get<Image>() is not { } spriteImage)
            return;

        var lightMaterial = LightMaterial.Copy();
        lightMaterial.Set("_SourceNewTex_1", LightSprite);
        lightMaterial.Set("AnimatedMouvementUV_X_1", OffsetX);
        lightMaterial.Set("AnimatedMouvementUV_Y_1", OffsetY);
        lightMaterial.Set("AnimatedMouvementUV_Speed_1", MoveSpeed);
        lightMaterial.Set("_Add_Fade_1", LightAlpha);
        (noLightMaterial, spriteImage.Material) = (spriteImage.Material, lightMaterial);
    }
}
