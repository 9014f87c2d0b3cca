namespace Corvane.Testing;

// A newcomer, who clicks only where a guide points.
public sealed partial class HeadlessGame
{
    /// <summary>From an arrow to the part of its card that the next card leaves uncovered.</summary>
    private static readonly Vector2 ArrowToCard = new(-20, -110);

    public int? OpenGuide => Scene.FindAll<TouristGuideUICtrl>().LastOrDefault()?.nowTouristGuideIndex;

    public List<Vector2> GuideArrows =>
        [.. Find("TempContaner").Children.Where(arrow => arrow.Active).Select(arrow => arrow.Transform.Position.Flat())];

    /// <summary>Waits until the guide has opened and the cards lie still.</summary>
    public void WaitForGuide(int index)
    {
        RunUntil(() => OpenGuide == index);
        Run(1);
    }

    /// <summary>Waits for the next guide and does what it asks.</summary>
    public void FollowGuide()
    {
        RunUntil(() => OpenGuide is not null, seconds: 120);
        Run(1);
        var guide = OpenGuide;
        while (guide == GuideIndex.Meld && GuideArrows is [var arrow, ..])
        {
            Click(arrow + ArrowToCard);
            Run(1);
        }

        if (guide == GuideIndex.Discard)
            Click(PointOn(View.Hand.cards.First(card => card.userCanSelect)));

        RunUntil(() => TryFind("Hand/Picture") is not null);
        Click(Find("Hand/Picture").Transform.Position.Flat());
        RunUntil(() => OpenGuide != guide, seconds: 1);
    }
}
