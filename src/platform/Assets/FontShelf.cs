using SkiaSharp;

namespace Corvane.Platform;

/// <summary>
/// The fonts of <see cref="Fonts.Create"/> that the text laid out on one thread used last, so that a label whose text
/// changes, such as a countdown, makes no new one. A font is lent until the next loan on the same thread, which may
/// dispose it to make room: take it, use it and leave it, and never dispose it.
/// </summary>
internal sealed class FontShelf
{
    internal const int Room = 16;

    [ThreadStatic]
    private static FontShelf? ofThisThread;

    private readonly (FontWeight Weight, float Size, SKFont Font, long Used)[] kept = new (FontWeight, float, SKFont, long)[Room];
    private int count;
    private long loans;

    public static SKFont Lend(FontWeight weight, float size) => (ofThisThread ??= new()).Find(weight, size);

    private SKFont Find(FontWeight weight, float size)
    {
        loans++;
        var oldest = 0;
        for (var i = 0; i < count; i++)
        {
            ref var entry = ref kept[i];
            if (entry.Weight == weight && entry.Size.Equals(size))
            {
                entry.Used = loans;
                return entry.Font;
            }

            if (entry.Used < kept[oldest].Used)
                oldest = i;
        }

        var place = oldest;
        if (count < Room)
            place = count++;
        else
            kept[place].Font.Dispose();

        var font = Fonts.Create(weight, size);
        kept[place] = (weight, size, font, loans);
        return font;
    }
}
