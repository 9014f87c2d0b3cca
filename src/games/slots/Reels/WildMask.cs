namespace SlotsGame.Core;

/// <summary>On a wild, the wild groups that it belongs to; on any other symbol, those that may stand in for it.</summary>
[Flags]
public enum WildMask
{
    None = 0,
    Wild1 = 1,
    Wild2 = 2,
    Wild3 = 4,
    Wild4 = 8,
    Wild5 = 16,
    Wild6 = 32,
    Wild7 = 64,
    Wild8 = 128,
    AllWilds = -1,
}
