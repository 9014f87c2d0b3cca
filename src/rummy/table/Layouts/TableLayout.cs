namespace RummyGame.Corvane;

/// <summary>What sets one table apart from the others: who sits where, and where each side's melds lie.</summary>
/// <param name="Seats">In the order of <see cref="PlayerId"/>, the user first.</param>
/// <param name="Zones">The titles of the meld zones, which share <paramref name="ZonesWidth"/> equally.</param>
internal sealed record TableLayout(GameMode Mode, SeatPlace[] Seats, string[] Zones, float ZonesWidth = TableLayout.FullWidth)
{
    public const float FullWidth = 1302;
    public const float TopRow = 328;

    private static readonly SeatPlace User = new(SeatKind.User, new(-543, -320), new(0, -272), Head: 1);

    public static readonly TableLayout TwoSeats = new(GameMode.Regular,
        [User, new(SeatKind.Top, new(543, TopRow), new(0, TopRow), Head: 4) { HandWidth = 420 }],
        ["MY MELDS", "COMPUTER"]);

    public static readonly TableLayout ThreeSeats = new(GameMode.ThreePlayers,
        [
            User,
            new(SeatKind.Top, new(-104, TopRow), new(112, TopRow), Head: 4),
            new(SeatKind.Top, new(334, TopRow), new(550, TopRow), Head: 7),
        ],
        ["MY MELDS", "LEFT OPPONENT", "RIGHT OPPONENT"]);

    public static readonly TableLayout Partnership = new(GameMode.Partnership,
        [
            User,
            new(SeatKind.Side, new(-599, 200), new(-599, 78), Head: 4) { HandWidth = 56 },
            new(SeatKind.Top, new(-104, TopRow), new(112, TopRow), Head: 9) { Role = "PARTNER" },
            new(SeatKind.Side, new(599, 200), new(599, 78), Head: 7) { HandWidth = 56 },
        ],
        ["MY TEAM", "OPPONENTS"], ZonesWidth: 1070);

    public static readonly TableLayout Persian = Partnership with { Mode = GameMode.Persian };

    public static readonly TableLayout DealerGambit = TwoSeats with { Mode = GameMode.DealerGambit };

    /// <summary>False for Persian, which ends after two hands whatever the score.</summary>
    public bool HasGoal => Mode != GameMode.Persian;

    public Color ColourOf(int seat) => Palette.TableSides[Mode.SideOf((PlayerId)seat)];
}

internal enum SeatKind { User, Top, Side }

/// <param name="Panel">The middle of the seat's panel.</param>
/// <param name="Hand">The middle of its cards.</param>
/// <param name="Head">The number of its head picture.</param>
internal sealed record SeatPlace(SeatKind Kind, Vector2 Panel, Vector2 Hand, int Head)
{
    /// <summary>The room for the middles of a computer seat's cards.</summary>
    public float HandWidth { get; init; } = 140;

    public string? Role { get; init; }
}
