namespace CardLibrary;

/// <summary>Suits in their sort order. <see cref="None"/> is the suit of a meld that has none.</summary>
public enum CardSuit { None = -1, Clubs, Diamonds, Spades, Hearts, Jokers }

/// <summary>Whether a card is itself or stands for another.</summary>
public enum CardType
{
    Regular,

    /// <summary>Stands for another card and can still be turned back.</summary>
    Wild,

    /// <summary>Stands for another card for good, because it lies in a meld on the table.</summary>
    Commited,

    /// <summary>Treated as <see cref="Regular"/>.</summary>
    Trump,
}

public enum CardFaceType { FaceUp, FaceDown }

public enum CardSortType { RankSuit, SuitRank }

public enum DeckType
{
    Cribbage,
    SpiteMalice,
    Klondike,
    Pinochle,
    DoublePinochle,
    Spiderette1Suit,
    Spiderette2Suits,
    Spider1Suit,
    Spider2Suits,
    StandardJoker,
}
