/*
 * Turns the cards in hands and on the table into points, and closes a hand or a game with them.
 * Moves refresh HandPoints and MeldPoints per seat; EndHand then gathers both arrays by side,
 * passes the result to ScoreCard and sets the stage to Deal or GameOver. The arrays must be
 * current when EndHand runs, since the next deal clears them. ForfeitForPlayer reaches GameOver
 * without scoring the hand.
 */
namespace Rummy500;

// Points, the end of a hand and of the game, and what is recorded of them.
public partial class RummyBoard
{
    public const int PersianWinnerBonus = 50;

    private const int PersianHands = 2;
    private const int PersianGoingOutBonus = 25;

    public PlayerId Winner => ScoreCard.Winner;

    public int[] PlayerScores => ScoreCard.PlayerScores;

    /// <summary>What a card costs when it is left in a hand.</summary>
    public int ValueForCard(PlayingCard card) => card.IsJoker ? Mode.JokerPoints() : Ranks.Points(card.Rank);

    public int ComputeDeadwoodForCards(CardCollection cards) => cards.Cards.Sum(ValueForCard);

    public int ValueForMeldMove(MeldMove move) => ComputeDeadwoodForCards(move.Meld);

    public void RefreshHandPoints()
    {
        for (var seat = 0; seat < HandPoints.Length; seat++)
            HandPoints[seat] = ComputeDeadwoodForCards(PlayerHands[seat]);
    }

    public void RefreshMeldPoints()
    {
        // Sums over the whole table, not just a seat's own melds, because a lay-off can add cards
        // to a meld that another seat put down.
        foreach (var player in Players)
            MeldPoints[(int)player.PlayerId] = Melds.Sum(meld => meld.ComputeMeldValueForPlayer(player.PlayerId));
    }

    /// <summary>Scores the finished hand, and goes on to the next deal or ends the game.</summary>
    public void EndHand()
    {
        // After a forfeit the game is already recorded, so nothing is scored a second time.
        if (Stage == GameStage.GameOver)
            return;

        var score = ScoreHand();
        ScoreCard.RecordHandScore(score);
        Notify(HAND_NOTIFICATION, score);
        RecordHandStatistics();

        var isOver = Mode == GameMode.Persian ? ScoreCard.HandCount >= PersianHands : Winner != PlayerId.None;
        if (isOver && Mode == GameMode.Persian)
        {
            // The comparison is strict, so a tie goes to seat One. Winner must be set before the
            // next line, which uses it as the index for the bonus.
            ScoreCard.Winner = PlayerScores[1] > PlayerScores[0] ? PlayerId.Two : PlayerId.One;
            PlayerScores[(int)Winner] += PersianWinnerBonus;
        }

        if (isOver)
            RecordGameStatistics();

        (Stage, CurrentPlayer) = (isOver ? GameStage.GameOver : GameStage.Deal, PlayerId.None);
        SaveGame();
    }

    /// <summary>Ends the game at once in favour of the other side.</summary>
    public void ForfeitForPlayer(PlayerId player, bool allowExperience)
    {
        ScoreCard.Winner = player == PlayerId.One ? PlayerId.Two : PlayerId.One;
        ScoreCard.IsForfeit = true;
        CurrentPlayer = PlayerId.None;
        RecordGameStatistics();
        Stage = GameStage.GameOver;
        // Matters only to the loser of a Single_Chips game, who then gets 40 instead of 0.
        canRecordExperience = allowExperience;
        SaveGame();
    }

    /// <summary>The experience that the finished game is worth. Crediting it is up to the caller.</summary>
    public int RecordExperience() => Config.Type switch
    {
        GameType.Single_Chips when Winner == Config.PlayerId => 120,
        GameType.Single_Chips => canRecordExperience ? 40 : 0,
        _ when ScoreCard.IsForfeit => 0,
        GameType.Tutorial => PlayerManager.ExperienceForLevel(2),
        _ when Winner == PlayerId.One => 60 + (20 * (int)Config.Difficulty),
        _ => 30 + (8 * (int)Config.Difficulty),
    };

    private HandScore ScoreHand()
    {
        var score = new HandScore(Mode.SideCount());
        for (var seat = 0; seat < Players.Length; seat++)
        {
            var side = Mode.SideOf((PlayerId)seat);
            score.MeldPoints[side] += MeldPoints[seat];
            score.HandPoints[side] += HandPoints[seat];
            // Assigned rather than added, so a side gets the 25 points once at most.
            if (Mode == GameMode.Persian && PlayerHands[seat].CardsCount == 0)
                score.BonusPoints[side] = PersianGoingOutBonus;
        }

        return score;
    }

    private void RecordHandStatistics()
    {
        if (isWorkingCopy || Config.Type == GameType.Single_Chips)
            return;

        // Net points per seat, without bonuses: 60 melded and 15 held give 45. Seat One wins the
        // hand only with more than the best other seat; 45 against 45 is no win.
        int[] scores = [.. MeldPoints.Zip(HandPoints, (melded, held) => melded - held)];
        StatisticsAccessLayer.RecordHandStatistics(Mode, Config.Difficulty, scores[0] > scores[1..].Max(), scores[0]);
    }

    private void RecordGameStatistics()
    {
        // Returning here also keeps a working copy from sending the game notification below.
        if (isWorkingCopy)
            return;

        if (Config.Type == GameType.Single_Chips)
            StatisticsAccessLayer.UpdateOnlineGameStatistics(Mode, Winner == Config.PlayerId);
        else
            StatisticsAccessLayer.RecordGameStatistics(Mode, Config.Difficulty, Winner == PlayerId.One, ScoreCard.PointsMade(0));

        Notify(GAME_NOTIFICATION, this);
    }
}
