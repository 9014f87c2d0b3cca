namespace CFramework;

/// <summary>The address of a screen, with what the screen stack needs to know about it.</summary>
public class UIGameAsset(string abName, string assetName, bool needUpdateRenderIndex, bool isMajorUI = false)
    : GameAsset(abName, assetName)
{
    /// <summary>The screen is a page rather than a dialog.</summary>
    public bool IsMajorUI = isMajorUI;

    /// <summary>False for a screen that keeps its own drawing orders wherever it is in the stack.</summary>
    public bool NeedUpdateRenderIndex = needUpdateRenderIndex;
}
