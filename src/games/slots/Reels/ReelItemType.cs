namespace SlotsGame.Core;

/// <summary>The kinds of symbol that a machine's workbook can name. The values from 100 to 109 are wilds.</summary>
public enum ReelItemType
{
    None = 0,
    A = 1, B, C, D, E, F, G, H, I, J, K, L, M, N,
    Wild = 100, Wild1, Wild2, Wild3, Wild4,
    Scatter = 110, Scatter1, Scatter2, Scatter3, Scatter4,
    Jackpot = 120, Jackpot1, Jackpot2, Jackpot3, Jackpot4,
    MiniGame = 130, MiniGame1, MiniGame2, MiniGame3, MiniGame4,
    Other = 200,
}
