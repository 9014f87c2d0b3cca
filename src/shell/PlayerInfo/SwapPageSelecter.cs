namespace RummyGame.Common;

/// <summary>A carousel that shows the current page between its two faded neighbours. Every page has a fade group.</summary>
public sealed class SwapPageSelecter : Component
{
    private const float NeighbourAlpha = 0.25f;
    private const float DefaultSwapTime = 0.5f;

    public SceneObject NowPage = null!;
    public SceneObject NextPage = null!;

    /// <summary>The slot of the previous page.</summary>
    public SceneObject PrefPage = null!;

    public SceneObject pageTemplate = null!;

    /// <summary>Its children are the first pages; the others are copied from the template.</summary>
    public SceneObject PageContaner = null!;

    private readonly List<SceneObject> allPages = [];
    private int pageCount;
    private Action<int, SceneObject>? onPageCreate;
    private Action<int, List<SceneObject>, bool>? onSwapPage;

    public int NowPageIndex { get; set; }

    /// <summary>Makes the pages and shows the first.</summary>
    /// <param name="onSwapPage">Takes the current index, all the pages, and whether the change is animated.</param>
    public void Init(
        int pageCount, Action<int, SceneObject>? onPageCreate, Action<int, List<SceneObject>, bool>? onSwapPage,
        SceneObject? pageTemplate = null)
    {
        (this.pageCount, this.onPageCreate, this.onSwapPage) = (pageCount, onPageCreate, onSwapPage);
        this.pageTemplate = pageTemplate ?? this.pageTemplate;
        this.pageTemplate.GetOrAdd<FadeGroup>();
        CreatePages();
        NowPageIndex = 0;
        ShowPage(0, animated: false);
    }

    public void CreatePages()
    {
        allPages.Clear();
        for (var index = 0; index < pageCount; index++)
        {
            var page = PageContaner.Children.ElementAtOrDefault(index) ?? PCF.CreateObj(pageTemplate, PageContaner);
            page.Transform.LocalPosition = Vector3.Zero;
            onPageCreate.SafeInvoke(index, page);
            page.Active = false;
            allPages.Add(page);
        }
    }

    public void ShowPage(int nowIndex, bool animated, float aniTime = DefaultSwapTime)
    {
        foreach (var page in allPages)
        {
            Tween.StopAll(page, complete: true);
            page.Active = false;
        }

        foreach (var (slot, offset) in (ReadOnlySpan<(SceneObject, int)>)[(PrefPage, -1), (NowPage, 0), (NextPage, 1)])
        {
            var index = Wrap(nowIndex + offset);
            Place(allPages[index], slot, index == nowIndex ? 1 : NeighbourAlpha, animated ? aniTime : null);
        }

        onSwapPage.SafeInvoke(nowIndex, [.. allPages], animated);
    }

    /// <summary>Goes on by that many pages, or back for a negative count, and round at the ends.</summary>
    public void SwapPage(int swapCount, bool animated, float aniTime = DefaultSwapTime)
    {
        NowPageIndex = Wrap(NowPageIndex + swapCount);
        ShowPage(NowPageIndex, animated, aniTime);
    }

    private static void Place(SceneObject page, SceneObject slot, float alpha, float? seconds)
    {
        page.SetParent(slot, keepWorldPlacement: true);
        page.Active = true;
        var fade = page.Require<FadeGroup>();
        if (seconds is { } time)
        {
            page.Transform.MoveLocalTo(Vector3.Zero, time);
            fade.FadeTo(alpha, time);
        }
        else
        {
            (page.Transform.LocalPosition, fade.Alpha) = (Vector3.Zero, alpha);
        }
    }

    private int Wrap(int index) => (index % pageCount + pageCount) % pageCount;
}
