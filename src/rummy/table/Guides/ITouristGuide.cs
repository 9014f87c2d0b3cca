/// <summary>The screen that a guide teaches.</summary>
public interface ITouristGuide
{
    /// <summary>The guide's screen has started.</summary>
    void StartGuide(int index, TouristGuideUICtrl ui);

    /// <summary>The player has finished the guide. The index is <see cref="GuideIndex.None"/> when it was given up instead.</summary>
    void EndGuide(int index, TouristGuideUICtrl ui);
}
