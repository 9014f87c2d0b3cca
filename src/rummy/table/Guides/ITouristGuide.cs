/// <summary>The screen that a guide teaches.</summary>
public interface ITouristGuide
{
    /// <summary>The guide's screen has started.</summary>
    void StartGuide(int index, TouristGuideUICtrl ui);

    /// <summary>The guide is over. One that was given up has the index <see cref="GuideIndex.None"/>.</summary>
    void EndGuide(int index, TouristGuideUICtrl ui);
}
