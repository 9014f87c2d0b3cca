/*
 * Fills the dialog with one entry for each picture in SiblingApps when it starts. One zero-based
 * index ties together an entry, its picture and its store link.
 */
namespace RummyGame.Common;

/// <summary>A list of sibling applications, each of which opens its store page.</summary>
public sealed class MoreGameUICtrl : MoreGameUICtrl_Base
{
    internal const string _iconPath = "CommonAssets/Sprite/MoreGame/";

    private const float CloseTime = 0.4f;

    /// <summary>
    /// Put together again at each read. The publisher's page pads it to the number of pictures, so
    /// every entry's index has a link.
    /// </summary>
    private static IReadOnlyList<string> _iconMarketPaths => SiblingApps.StoreLinks(SiblingApps.Pictures.Count);

    public void OnClickIcon(int index) => Application.OpenLink(_iconMarketPaths[index]);

    public override void OnCloseClick() => Dismiss(UITypeDefine.MoreGameUI, CloseTime);

    protected override void OnStart()
    {
        foreach (var index in Enumerable.Range(0, _iconMarketPaths.Count))
        {
            var entry = new AppIcon_IC(PCF.CreateObj(_appIcon, _iconList.Content));
            // The pictures are registered under names that count from 1, so index 0 loads "1".
            entry.icon.Sprite = ResourceManager.I.LoadAsset<Sprite>(_iconPath, $"{index + 1}", entry.self);
            entry.icon.TakeSpriteSize();
            entry.install.Clicked += () => OnClickIcon(index);
        }
    }
}
