/*
 * Composes the menu card pictures with Skia and keeps each one under a name for reuse. A public
 * method turns an enum value or index into a cache name, a size and a paint function, and Cached
 * returns the stored sprite or creates it. The paint functions share the helpers for grounds, card
 * fans, captions, tinting and theme signs, and take their colours from tables indexed by the
 * enum's number. All drawing uses canvas coordinates, with y growing downwards, and helpers that
 * move or clip the canvas restore it before they return.
 */
using System.Globalization;
using SkiaSharp;

namespace RummyGame.Classic;

/// <summary>
/// The pictures of the menu cards, composed in code from the game's card faces and icons: one for each variant, each
/// difficulty, each online bet level, each theme, each joker pack and each coin or chip pack.
/// </summary>
public static class MenuCardArt
{
    public const float Width = 220;
    public const float Height = 300;

    /// <summary>The size of the pictures that stand on a card above its texts.</summary>
    public static readonly Vector2 EmblemSize = new(200, 150);

    private const string Faces = "Corvane/Sprite/Poker/";
    /// <summary>
    /// Sprites by name, shared by all callers and kept for the life of the program. Touched only
    /// inside the lock in Cached.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Cache = [];

    /// <summary>
    /// Indexed by (int)mode, so the rows must stand in the order of the GameMode values, and a new
    /// variant needs a row here and in ModeHands.
    /// </summary>
    private static readonly (string Name, SKColor Top, SKColor Bottom)[] ModeLooks =
    [
        ("Rummy", new(0x2F, 0x5A, 0x85), new(0x10, 0x24, 0x3A)),
        ("Three Players", new(0x2D, 0x7A, 0x62), new(0x0C, 0x2E, 0x24)),
        ("Team Play", new(0x6A, 0x4C, 0x9C), new(0x24, 0x17, 0x3E)),
        ("Persian", new(0x9C, 0x4A, 0x3A), new(0x3A, 0x15, 0x10)),
        ("Dealer's Gambit", new(0x8A, 0x6A, 0x1E), new(0x33, 0x24, 0x06)),
        ("Speed Rummy", new(0x2A, 0x6F, 0x9E), new(0x0B, 0x26, 0x3D)),
    ];

    /// <summary>
    /// The cards fanned out for each variant, in the same order as ModeLooks. The last character is
    /// the suit, or J for a joker, as FaceName reads it.
    /// </summary>
    private static readonly string[][] ModeHands =
    [
        ["7H", "8H", "9H"],
        ["5S", "5H", "5D"],
        ["KH", "QH", "KS", "QS"],
        ["0J", "1J", "2J"],
        ["AS", "0J"],
        ["10D", "JD", "QD"],
    ];

    /// <summary>
    /// Indexed by (int)theme, so the order of the rows must match the ThemeType values. Top and
    /// bottom make the fade of the ground and card back; the accent colours the rim, the lattice
    /// and the sign.
    /// </summary>
    private static readonly (string Name, SKColor Top, SKColor Bottom, SKColor Accent)[] ThemeLooks =
    [
        ("Rummy 500", new(0x1F, 0x8A, 0x5B), new(0x08, 0x35, 0x23), new(0xF2, 0xC1, 0x4E)),
        ("Halloween", new(0x4A, 0x24, 0x5E), new(0x17, 0x0A, 0x20), new(0xF0, 0x8A, 0x24)),
        ("Fall", new(0xA8, 0x54, 0x1E), new(0x45, 0x1E, 0x08), new(0xF6, 0xC2, 0x5B)),
        ("Christmas", new(0xB0, 0x22, 0x30), new(0x3E, 0x08, 0x10), new(0x3F, 0xB0, 0x6A)),
        ("Winter", new(0x6F, 0xA8, 0xD6), new(0x1E, 0x3F, 0x66), new(0xFB, 0xF7, 0xEC)),
        ("Summer", new(0x2B, 0xA9, 0xC4), new(0x0D, 0x4F, 0x6B), new(0xFF, 0xD2, 0x4A)),
        ("Spring", new(0x7C, 0xC0, 0x6A), new(0x2C, 0x5E, 0x2A), new(0xF5, 0x9A, 0xC0)),
    ];

    /// <summary>Easy, Medium, Hard and Expert, in rising colour.</summary>
    private static readonly SKColor[] DifficultyColours =
        [new(0x2F, 0xAE, 0x72), new(0x4F, 0xA3, 0xE3), new(0xE2, 0xA3, 0x2B), new(0xC8, 0x28, 0x3C)];

    /// <summary>
    /// The length of this table also limits the number of stacks in BetLevelEmblem and ChipPack.
    /// KitArt.Chip caches by face colour alone, so two rows with the same face would share the edge
    /// of whichever was drawn first.
    /// </summary>
    private static readonly (string Face, string Edge)[] ChipColours =
        [("#4FA3E3", "#1F5F92"), ("#2FAE72", "#12603C"), ("#C8283C", "#7E1422"), ("#1B2233", "#0A0E18"), ("#8E5BD0", "#4A2A7A")];

    /// <summary>The ground of a card for a variant, as large as the card.</summary>
    public static Sprite ModeBase(GameMode mode) => Cached($"ModeBase{(int)mode}", new Vector2(Width, Height),
        canvas => Ground(canvas, ModeLooks[(int)mode].Top, ModeLooks[(int)mode].Bottom, SKColors.White.WithAlpha(40)));

    /// <summary>A fan of cards that says what a variant is, with its name below.</summary>
    public static Sprite ModeEmblem(GameMode mode)
    {
        // The faces are looked up before the cache is asked, so this runs on each call, even when
        // the emblem already exists. A null face is accepted and leaves a gap in the fan.
        var faces = Array.ConvertAll(ModeHands[(int)mode], card => Resources.Load<Sprite>(Faces + FaceName(card)));
        return Cached($"ModeEmblem{(int)mode}", EmblemSize, canvas => Emblem(canvas, mode, faces));
    }

    private static void Emblem(SKCanvas canvas, GameMode mode, Sprite?[] faces)
    {
        Fan(canvas, faces, new SKPoint(100, 50), 0.56f);
        // Only the speed variant gets a clock, in the top right corner over the end of the fan.
        if (mode == GameMode.Speed)
            Icons.Clock.Paint(canvas, SKRect.Create(138, 0, 52, 52));
        Caption(canvas, ModeLooks[(int)mode].Name, 112, 24, SKColors.White);
    }

    /// <summary>One to four stars in the difficulty's colour, with its name below.</summary>
    public static Sprite DifficultyEmblem(Difficulty difficulty) => Cached($"Difficulty{(int)difficulty}", EmblemSize, canvas =>
    {
        // The lowest difficulty has the number 0, hence the plus one. Three stars start at 100 - 3
        // * 40 / 2 = 40 and end at 160, which centres the row on the 200 wide emblem.
        var stars = (int)difficulty + 1;
        const float size = 40;
        var left = 100 - stars * size / 2;
        for (var star = 0; star < stars; star++)
            Tinted(canvas, Icons.Star, SKRect.Create(left + star * size, 26, size, size), DifficultyColours[(int)difficulty]);
        Caption(canvas, difficulty.ToString(), 96, 26, SKColors.White);
    });

    /// <summary>Stacks of chips, one more for each online bet level.</summary>
    public static Sprite BetLevelEmblem(int level) => Cached($"BetLevel{level}", EmblemSize, canvas =>
    {
        // Levels outside the colour table are drawn as the nearest one inside it, so 7 looks like
        // 4. The cache name was made from the level as given, so 7 still has its own entry.
        level = Math.Clamp(level, 0, ChipColours.Length - 1);
        var stacks = level + 1;
        const float chip = 44;
        // Neighbouring stacks overlap by 6, so n stacks are 38n + 6 wide and half of that is taken
        // from the centre. Two stacks start at 59 and 97, and the second ends at 141, as far from
        // 100 as the first begins.
        var left = 100 - stacks * (chip - 6) / 2 - 3;
        for (var stack = 0; stack < stacks; stack++)
        {
            var (face, edge) = ChipColours[stack];
            // The first stack has two chips and each further one has one more. Painting goes from
            // the bottom up, 9 higher each time, so that an upper chip covers the one beneath and
            // leaves its lower rim showing.
            for (var height = 0; height < 2 + stack; height++)
                KitArt.Chip(face, edge).Paint(canvas, SKRect.Create(left + stack * (chip - 6), 100 - height * 9, chip, chip));
        }
    });

    /// <summary>The ground of a theme's card.</summary>
    public static Sprite ThemeBase(ThemeType theme) => Cached($"ThemeBase{(int)theme}", new Vector2(Width, Height),
        canvas => Ground(canvas, ThemeLooks[(int)theme].Top, ThemeLooks[(int)theme].Bottom, ThemeLooks[(int)theme].Accent));

    /// <summary>The back of a playing card in a theme's colours, at card size.</summary>
    public static Sprite ThemeCardBack(ThemeType theme) => Cached($"ThemeBack{(int)theme}", new Vector2(110, 154), canvas =>
    {
        var (_, top, bottom, accent) = ThemeLooks[(int)theme];
        var card = new SKRoundRect(SKRect.Create(2, 2, 106, 150), 10);
        using (var cream = ArtPaint.Fill(new SKColor(0xFB, 0xF7, 0xEC)))
            canvas.DrawRoundRect(card, cream);
        using (var ground = ArtPaint.Fade(top, bottom, 154))
            canvas.DrawRoundRect(new SKRoundRect(SKRect.Create(9, 9, 92, 136), 6), ground);
        using var lines = ArtPaint.Stroke(accent.WithAlpha(120), 2);
        // Each line runs 140 across and 140 down or up, which gives the diagonal lattice. The
        // start lies far to the left so that lines slanting in from outside also cover the left
        // part of the panel.
        for (var x = -140f; x < 110; x += 14)
        {
            canvas.Save();
            // The lines reach beyond the coloured panel; without the clip they would cross the
            // cream border of the card.
            canvas.ClipRect(SKRect.Create(9, 9, 92, 136));
            canvas.DrawLine(x, 145, x + 140, 5, lines);
            canvas.DrawLine(x, 5, x + 140, 145, lines);
            canvas.Restore();
        }

        ThemeSign(canvas, theme, new SKPoint(55, 77), 26, accent);
    });

    /// <summary>A theme's sign: a spade, a pumpkin, a leaf, a tree, a snowflake, a sun or a flower.</summary>
    public static Sprite ThemeIcon(ThemeType theme) => Cached($"ThemeIcon{(int)theme}", new Vector2(64, 64),
        canvas => ThemeSign(canvas, theme, new SKPoint(32, 32), 28, ThemeLooks[(int)theme].Accent));

    /// <summary>One, two or three jokers, for the three joker packs.</summary>
    public static Sprite JokerPack(int pack) => Cached($"JokerPack{pack}", new Vector2(160, 128), canvas =>
    {
        var jokers = pack + 1;
        for (var joker = 0; joker < jokers; joker++)
        {
            // Spreads the jokers evenly about x = 80: pack 2 puts them at 46, 80 and 114. Each
            // second one sits 6 higher.
            var x = 80 + (joker - (jokers - 1) / 2f) * 34;
            Icons.Joker.Paint(canvas, SKRect.Create(x - 40, 24 - joker % 2 * 6, 80, 80));
        }
    });

    /// <summary>The coin packs in rising order of wealth.</summary>
    public static Sprite CoinPack(int index) => index switch
    {
        0 => Icons.CoinsSmall,
        1 => Icons.CoinsMedium,
        2 => Icons.CoinsLarge,
        3 => Icons.Chest,
        _ => Cached($"CoinPack{index}", new Vector2(160, 128), canvas =>
        {
            Icons.Chest.Paint(canvas, SKRect.Create(20, 16, 120, 96));
            // Reached with 4 and above for the larger packs. Index 4 gives three coins at x = 4,
            // 62 and 120, index 5 gives five coins 29 apart; dividing by the number of gaps keeps
            // the last coin ending at 160, the picture's edge. A negative index draws the chest
            // alone.
            var coins = index - 3;
            for (var coin = 0; coin < 2 * coins + 1; coin++)
                Icons.Coin.Paint(canvas, SKRect.Create(4 + coin * 116 / (2f * coins), 82 - coin % 2 * 10, 40, 40));
        }),
    };

    /// <summary>The chip packs: stacks of chips in rising height.</summary>
    public static Sprite ChipPack(int index) => Cached($"ChipPack{index}", new Vector2(160, 128), canvas =>
    {
        // The number of stacks is clamped to the colour table, while the height below uses the
        // index as given: index 2 makes three stacks of seven chips.
        var stacks = Math.Clamp(index, 0, ChipColours.Length - 1) + 1;
        for (var stack = 0; stack < stacks; stack++)
        {
            // Starts two rows into the table and wraps round, so the smallest pack is a red stack
            // in the same colours as the chip of the balance.
            var (face, edge) = ChipColours[(stack + 2) % ChipColours.Length];
            var x = 80 + (stack - (stacks - 1) / 2f) * 40 - 26;
            for (var height = 0; height < 3 + 2 * index; height++)
                KitArt.Chip(face, edge).Paint(canvas, SKRect.Create(x, 72 - height * 7, 52, 52));
        }
    });

    /// <summary>
    /// Returns the one sprite kept for a name. On a hit the size and paint function are ignored, so
    /// the name must contain every value that changes the picture; two pictures under one name
    /// would both show the first.
    /// </summary>
    private static Sprite Cached(string name, Vector2 size, Action<SKCanvas> paint)
    {
        // Looking up and adding happen under one lock, so two threads asking for the same name get
        // the same sprite and the dictionary is never changed by both at once.
        lock (Cache)
        {
            if (!Cache.TryGetValue(name, out var sprite))
                Cache[name] = sprite = new Sprite($"Classic/{name}", size, paint);
            return sprite;
        }
    }

    private static void Ground(SKCanvas canvas, SKColor top, SKColor bottom, SKColor rim)
    {
        // Inset by 2 because the border is stroked along this outline and spreads 1.25 to either
        // side; at the very edge its outer half would be cut off.
        var box = new SKRoundRect(SKRect.Create(2, 2, Width - 4, Height - 4), 20);
        using (var ground = ArtPaint.Fade(top, bottom, Height))
            canvas.DrawRoundRect(box, ground);
        // The shine stays inside the card: past its rounded corners it would show as a pale square.
        canvas.Save();
        canvas.ClipRoundRect(box, antialias: true);
        using (var shine = ArtPaint.Fill(SKColors.White.WithAlpha(18)))
            canvas.DrawOval(new SKRect(-40, -120, Width + 40, 110), shine);
        canvas.Restore();
        // Drawn after the clip is restored, as the clip follows the same outline and would remove
        // the outer half of the stroke.
        using var border = ArtPaint.Stroke(rim, 2.5f);
        canvas.DrawRoundRect(box, border);
    }

    private static void Fan(SKCanvas canvas, Sprite?[] cards, SKPoint centre, float scale)
    {
        var step = 22f;
        for (var index = 0; index < cards.Length; index++)
        {
            // The distance from the middle of the hand, in cards: -1, 0, 1 for three cards and
            // -1.5 to 1.5 for four. It drives the shift, the drop and the turn, so any number of
            // cards stays symmetrical.
            var offset = index - (cards.Length - 1) / 2f;
            canvas.Save();
            // Moving first and turning second makes each card rotate about its own centre. Save
            // and Restore keep one card's placement from adding to the next.
            canvas.Translate(centre.X + offset * step, centre.Y + Math.Abs(offset) * 4);
            canvas.RotateDegrees(offset * 9);
            cards[index]?.Paint(
                canvas, SKRect.Create(-55 * scale, -77 * scale, 110 * scale, 154 * scale));
            canvas.Restore();
        }
    }

    /// <summary>"7H" to the face's resource name: the rank, the ace as 14, and the suit's number; "0J" for joker 0.</summary>
    private static string FaceName(string card)
    {
        var (rank, suit) = (card[..^1], card[^1]);
        // The suit is taken from the end, so "0J" is a joker while "JD" is the jack of diamonds
        // with rank "J". The small table maps the joker's number to its resource: "0J" becomes
        // "15_2" and "1J" becomes "15_1".
        if (suit == 'J')
            return $"15_{new[] { 2, 1, 3, 4 }[int.Parse(rank, CultureInfo.InvariantCulture)]}";

        var number = rank switch { "A" => 14, "J" => 11, "Q" => 12, "K" => 13, _ => int.Parse(rank, CultureInfo.InvariantCulture) };
        // Suits count from 1 in the order S, H, D, C, so "7H" gives "7_2" and "AS" gives "14_1".
        return $"{number}_{"SHDC".IndexOf(suit) + 1}";
    }

    private static void Caption(SKCanvas canvas, string text, float y, float size, SKColor colour)
    {
        using var font = Fonts.Create(FontWeight.Black, size);
        // Shrinks a long name one unit at a time until it fits with 4 free on either side, but
        // stops at 14, so a very long text may still be wider. The baseline below uses the
        // requested size and therefore does not move.
        while (font.MeasureText(text) > EmblemSize.X - 8 && font.Size > 14)
            font.Size -= 1;
        using var paint = ArtPaint.Fill(colour);
        using var shadow = ArtPaint.Fill(SKColors.Black.WithAlpha(90));
        canvas.DrawText(text, EmblemSize.X / 2, y + size + 2, SKTextAlign.Center, font, shadow);
        canvas.DrawText(text, EmblemSize.X / 2, y + size, SKTextAlign.Center, font, paint);
    }

    private static void Tinted(SKCanvas canvas, Sprite sprite, SKRect box, SKColor colour)
    {
        // SrcIn keeps the alpha of what is drawn and replaces its colours, so the picture becomes
        // a flat shape in the given colour. The filter works on the whole layer when Restore puts
        // it back.
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn) };
        canvas.SaveLayer(box, tint);
        sprite.Paint(canvas, box);
        canvas.Restore();
    }

    private static void ThemeSign(SKCanvas canvas, ThemeType theme, SKPoint centre, float radius, SKColor colour)
    {
        using var fill = ArtPaint.Fill(colour);
        using var line = ArtPaint.Stroke(colour, radius / 6);
        line.StrokeCap = SKStrokeCap.Round;
        canvas.Save();
        canvas.Translate(centre);
        // The shapes below are drawn about the origin in a space reaching roughly 28 each way;
        // this scales them to the wanted radius.
        canvas.Scale(radius / 28);
        switch (theme)
        {
            case ThemeType.Halloween:
                canvas.DrawOval(new SKRect(-26, -18, 2, 22), fill);
                canvas.DrawOval(new SKRect(-2, -18, 26, 22), fill);
                canvas.DrawOval(new SKRect(-14, -20, 14, 22), fill);
                using (var stem = ArtPaint.Fill(new SKColor(0x2F, 0x6B, 0x2A)))
                    canvas.DrawRect(SKRect.Create(-3, -28, 6, 10), stem);
                using (var face = ArtPaint.Fill(new SKColor(0x17, 0x0A, 0x20)))
                {
                    canvas.DrawPath(SKPath.ParseSvgPathData("M-14 -4 L-6 -4 L-10 -10Z M6 -4 L14 -4 L10 -10Z"), face);
                    canvas.DrawPath(SKPath.ParseSvgPathData("M-14 6 L14 6 L8 14 L4 10 L0 14 L-4 10 L-8 14Z"), face);
                }

                break;
            case ThemeType.Fall:
                canvas.DrawPath(SKPath.ParseSvgPathData(
                    "M0 -28 L6 -14 L18 -20 L14 -6 L26 -2 L14 6 L18 18 L4 12 L0 26 L-4 12 L-18 18 L-14 6 L-26 -2 L-14 -6 L-18 -20 L-6 -14Z"),
                    fill);
                break;
            case ThemeType.Christmas:
                canvas.DrawPath(SKPath.ParseSvgPathData("M0 -28 L14 -6 L6 -6 L20 12 L-20 12 L-6 -6 L-14 -6Z"), fill);
                using (var trunk = ArtPaint.Fill(new SKColor(0x8A, 0x5A, 0x2B)))
                    canvas.DrawRect(SKRect.Create(-5, 12, 10, 12), trunk);
                break;
            case ThemeType.Winter:
                // Each pass draws the same arm upwards and turns the canvas by 60 degrees, six
                // times for a full circle. The rays and petals below work the same way with 45 and
                // 72.
                for (var arm = 0; arm < 6; arm++)
                {
                    canvas.DrawLine(0, 0, 0, -26, line);
                    canvas.DrawLine(0, -16, -7, -23, line);
                    canvas.DrawLine(0, -16, 7, -23, line);
                    canvas.RotateDegrees(60);
                }

                break;
            case ThemeType.Summer:
                canvas.DrawCircle(0, 0, 13, fill);
                for (var ray = 0; ray < 8; ray++)
                {
                    canvas.DrawLine(0, -18, 0, -27, line);
                    canvas.RotateDegrees(45);
                }

                break;
            case ThemeType.Spring:
                for (var petal = 0; petal < 5; petal++)
                {
                    canvas.DrawOval(new SKRect(-8, -28, 8, -4), fill);
                    canvas.RotateDegrees(72);
                }

                using (var heart = ArtPaint.Fill(new SKColor(0xFF, 0xE0, 0x8A)))
                    canvas.DrawCircle(0, 0, 7, heart);
                break;
            // Themes without a case of their own get the spade, so a newly added theme still shows
            // a sign.
            default:
                Tinted(canvas, Icons.WhiteSuit(DeckSuit.Spades), SKRect.Create(-26, -26, 52, 52), colour);
                break;
        }

        canvas.Restore();
    }
}
