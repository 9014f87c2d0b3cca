using SkiaSharp;

namespace RummyGame.Common;

/// <summary>The pictures and store pages of the applications that the game can recommend.</summary>
internal static class SiblingApps
{
    private const float Side = 84;
    private const float Inset = 16;

    public static IReadOnlyList<Sprite> Pictures { get; } =
    [
        Tile(Palette.Felt, Icons.WhiteSuit(DeckSuit.Spades)),
        Tile(Palette.Red, Icons.WhiteSuit(DeckSuit.Hearts)),
        Tile(Palette.Mine, Icons.Trophy),
        Tile(Palette.GoldDeep, Icons.WhiteSuit(DeckSuit.Clubs)),
        Tile(Palette.Night, Icons.Diamond),
        Tile(Palette.Opponent, Icons.Crown),
        Tile(Palette.Green, Icons.Gift),
        Tile(Palette.Ink, Icons.Coin),
    ];

    /// <summary>The pages of the configured applications, filled up with the publisher's own page in the store.</summary>
    public static IReadOnlyList<string> StoreLinks(int count) =>
    [
        .. ServiceSettings.Current.TrackedApps.Select(app => app.StoreLink)
            .Concat(Enumerable.Repeat(ProjectDefine.AppMarkHttpUrl, count))
            .Take(count),
    ];

    /// <summary>Their names count from "1".</summary>
    public static void RegisterPictures()
    {
        foreach (var (index, icon) in Pictures.Index())
            Resources.Register($"{MoreGameUICtrl._iconPath}{index + 1}", () => icon);
    }

    private static Sprite Tile(Color color, Sprite sign) => new("AppIcon", new Vector2(Side), canvas =>
    {
        new BoxStyle(color.Lighter(0.15f), color.Darker(0.25f), Shapes.Radius).Sprite.Paint(canvas, SKRect.Create(Side, Side));
        sign.Paint(canvas, new SKRect(Inset, Inset, Side - Inset, Side - Inset));
    });
}
