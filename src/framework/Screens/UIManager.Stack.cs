using System.Runtime.CompilerServices;

namespace CFramework;

// The order of the open screens, and the band of drawing orders that each gets from it.
public partial class UIManager
{
    /// <summary>The width of one screen's band. Drawing orders inside a screen must stay below it.</summary>
    public const int RenderIndexGroupCount = 100;

    private const int FromPosition = -1;

    // A negative order cannot be told from its banded value, so the last banding of each is remembered.
    private readonly ConditionalWeakTable<DrawOrder, Banding> bandings = [];

    public void ShowUI(UIItem item)
    {
        if (item.instance.IfAlive() is not { } screen)
            return;

        screen.SetParent(item.parent.IfAlive() ?? UIRoot);
        screen.BringToFront();
        screen.Active = true;
        AddOpenUI(item);
        UpdateUIRenderIndex(item);
        UpdateNowMajorUIAndNowUI();
        screen.SetUIIsOpen(true);
        if (item.type is not null && screen.Get(item.type) is null)
            screen.Add(item.type);
        item.onCreate?.Invoke(screen);
    }

    /// <summary>Takes the screen off the stack and runs its close callbacks. The instance stays as it is.</summary>
    public void CloseUI(UIItem item)
    {
        RemoveOpenUI(item);
        UpdateNowMajorUIAndNowUI();
        UpdateRenderIndexs();
        AnnounceClosed(item);
    }

    public void AddOpenUI(UIItem? item)
    {
        RemoveOpenUI(item);
        if (item is not null)
            openUiList.Add(item);
    }

    public void RemoveOpenUI(UIItem? item) => openUiList.RemoveAll(open => open == item);

    public void UpdateNowMajorUIAndNowUI()
    {
        DropDestroyedScreens();
        NowUI = openUiList.LastOrDefault()?.asset;
        NowMajorUI = openUiList.FindLast(item => item.asset is UIGameAsset { IsMajorUI: true })?.asset;
    }

    public void UpdateRenderIndexs()
    {
        DropDestroyedScreens();
        foreach (var item in openUiList)
            UpdateUIRenderIndex(item);
    }

    /// <summary>For a screen that has gained parts with drawing orders of their own since it was opened.</summary>
    public void UpdateUIRenderIndex(GameAsset? asset, SceneObject? screen)
    {
        if (FindOpen(asset, screen) is { } item)
            UpdateUIRenderIndex(item);
    }

    /// <summary>
    /// Moves the screen's drawing orders into the band that begins at the index, or else the band of its position.
    /// </summary>
    public void UpdateUIRenderIndex(UIItem item, int baseIndex = FromPosition)
    {
        if (item.asset is UIGameAsset { NeedUpdateRenderIndex: false } || item.instance.IfAlive() is not { } screen)
            return;

        if (baseIndex == FromPosition)
        {
            if (!openUiList.Contains(item))
                return;
            baseIndex = openUiList.IndexOf(item) * RenderIndexGroupCount;
        }

        screen.GetOrAdd<DrawOrder>();
        foreach (var part in screen.GetAllInChildren<DrawOrder>(includeInactive: true))
        {
            var inner = bandings.TryGetValue(part, out var last) && last.Order == part.Order
                ? last.Inner
                : part.Order % RenderIndexGroupCount;
            part.Order = baseIndex + inner;
            bandings.AddOrUpdate(part, new Banding(part.Order, inner));
        }
    }

    private static void AnnounceClosed(UIItem item)
    {
        item.instance.SetUIIsOpen(false);
        item.instance.ExecuteCloseCallback();
    }

    private UIItem? FindOpen(GameAsset? asset, SceneObject? screen) =>
        openUiList.Find(item => item.asset.Equals(asset) && item.instance == screen);

    private void DropDestroyedScreens() => openUiList.RemoveAll(item => !item.instance.Exists());

    private sealed record Banding(int Order, int Inner);
}
