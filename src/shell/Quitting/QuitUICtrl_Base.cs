namespace RummyGame.Common;

/// <summary>The widgets of the quit screen.</summary>
public class QuitUICtrl_Base : QuestionBinding;
