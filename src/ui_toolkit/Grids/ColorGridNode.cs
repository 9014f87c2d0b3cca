namespace CFramework;

/// <summary>A grid node that is shown by an image with a label as its first child.</summary>
public class ColorGridNode : GridNode
{
    public SceneObject? obj;
    public Label? text;
    public Image? image;

    private Material? _boxMaterial;

    public void Init(SceneObject touchObj)
    {
        (obj, text, image) = (touchObj, touchObj.Children.ElementAtOrDefault(0)?.Get<Label>(), touchObj.Get<Image>());
        _boxMaterial = image?.Material;
        UpdateTouchObjPos();
        UpdateText();
    }

    public void UpdateTouchObjPos() => obj?.Transform.LocalPosition = pos;

    /// <summary>Shows the data index.</summary>
    public void UpdateText() => SetText($"{dataIndex}");

    /// <summary>
    /// Makes the text half as large as the node is wide. The width already holds the zoom, so the value is not used.
    /// </summary>
    public void ScaleText(float value) => text?.FontSize = MathF.Round(width / 2);

    public void SetText(string value) => text?.Text = value;

    public void SetColor(Color color) => image?.Color = color;

    public void ShowHiddenText(bool isShow) => text?.SceneObject.Active = isShow;

    /// <summary>Puts the material that the image had at first on it, or takes it off.</summary>
    public void ShowHiddenBox(bool isShow) => image?.Material = isShow ? _boxMaterial : null;
}
