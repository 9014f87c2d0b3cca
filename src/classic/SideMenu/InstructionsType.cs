namespace RummyGame.Classic;

/// <summary>The pages of the rules.</summary>
public enum InstructionsType
{
    Overview = 0,
    GamePlay = 1,
    Scoring = 2,
    GameTypes = 3,
    Online = 4,
    Credits = 5,
}
