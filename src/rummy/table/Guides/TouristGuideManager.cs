using static TouristGuideCode;

/// <summary>Opens each guide until it has been finished once, and keeps the states in the player's record.</summary>
public static class TouristGuideManager
{
    public const string TouristGuidePrefabsPath = "Corvane/Prefab/TouristGuide/";

    /// <summary>The entry whose state, once it exists, stands for every guide that can be skipped.</summary>
    public const int JumpTouristGuideIndex = 10000;

    public static readonly IReadOnlyList<int> CantJumpIndexs = [10, 11, 12];

    /// <summary>Opens the guide over its host, unless it is finished.</summary>
    public static void ToristGuide(int index, ITouristGuide UIObj)
    {
        var asset = AssetOf(index);
        if (GetTouristGuideState(index) == FinishTorist || UIManager.I.GetUI(asset).GetUIIsOpen())
            return;

        UIManager.I.OpenUI(asset, callback: screen =>
        {
            var guide = screen.Require<TouristGuideUICtrl>();
            (guide.myToutistUIAsset, guide.touristGuideUI, guide.nowTouristGuideIndex) = (asset, UIObj, index);
            MessageManger.SendMessage(ProjectMessage.TouristGuideStart, index);
            screen.AddCloseCallback(_ => MessageManger.SendMessage(ProjectMessage.TouristGuideFinish, index));
        });
    }

    /// <summary>Whether the guide's screen is there, from its creation until it is gone, closing or not.</summary>
    public static bool IsShown(int index) => UIManager.I.GetUI(AssetOf(index)) is not null;

    public static int GetTouristGuideState(int index)
    {
        if (AppConfigs.JumpGreenTourguide)
            return FinishTorist;

        var states = PlayerGD.r.TouritstGuideData;
        return !CantJumpIndexs.Contains(index) && states.TryGetValue(JumpTouristGuideIndex, out var all)
            ? all
            : states.GetValueOrDefault(index, UnFinishTorist);
    }

    public static void SetTouristGuideState(int index, int state) => PlayerGD.w.TouritstGuideData[index] = state;

    private static GameAsset AssetOf(int index) => new(TouristGuidePrefabsPath, $"{index}");

    /// <summary>Finishes every guide that can be skipped.</summary>
    public static void JumpTouristGuide()
    {
        if (GetTouristGuideState(JumpTouristGuideIndex) != FinishTorist)
            SetTouristGuideState(JumpTouristGuideIndex, FinishTorist);
    }
}
