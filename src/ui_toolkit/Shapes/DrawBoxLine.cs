namespace CFramework;

/// <summary>Puts a box-line material on its object's image and takes it off again.</summary>
public class DrawBoxLine : Component
{
    public bool isDrawBox;
    public Material? boxlineMatri;

    private Image? image => SceneObject.Get<Image>();

    public void ShowBoxLine()
    {
        if (boxlineMatri is not null)
            image?.Material = boxlineMatri;
    }

    public void ClearnBoxLine() => image?.Material = null;

    public void SetBoxlineMatri(Material? boxlineMatri, bool isShow = false)
    {
        this.boxlineMatri = boxlineMatri;
        if (isShow)
            ShowBoxLine();
    }

    /// <summary>Tells the image's material the zoom. Every image that shares the material is affected.</summary>
    public void UpdateScaleRate(float rate) => image?.Material?.Set("_ScaleRate", rate);
}
