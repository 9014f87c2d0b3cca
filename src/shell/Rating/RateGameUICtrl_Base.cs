namespace RummyGame.Common;

/// <summary>The widgets of the rating prompt.</summary>
public class RateGameUICtrl_Base : QuestionBinding;
