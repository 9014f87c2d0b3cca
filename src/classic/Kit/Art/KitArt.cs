namespace RummyGame.Classic;

/// <summary>The pictures of the classic kit, drawn here as SVG.</summary>
public static class KitArt
{
    private static readonly Dictionary<string, Sprite> Chips = [];

    /// <summary>A casino chip of the given face colour, 64 x 64.</summary>
    public static Sprite Chip(string face, string edge)
    {
        lock (Chips)
        {
            if (!Chips.TryGetValue(face, out var chip))
                Chips[face] = chip = DrawChip(face, edge);
            return chip;
        }
    }

    /// <summary>The chip of the chips balance.</summary>
    public static Sprite Chip() => Chip("#C8283C", "#7E1422");

    private static Sprite DrawChip(string face, string edge) => Sprite.FromSvg($"Classic/Chip-{face}", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <circle cx="32" cy="34" r="29" fill="#0B1626" opacity=".35"/>
          <circle cx="32" cy="32" r="29" fill="{face}" stroke="{edge}" stroke-width="2"/>
          <circle cx="32" cy="32" r="29" fill="none" stroke="#FBF7EC" stroke-width="8" stroke-dasharray="9.1 13.7"/>
          <circle cx="32" cy="32" r="18" fill="{edge}" stroke="#FBF7EC" stroke-width="2" stroke-dasharray="3 3"/>
          <circle cx="32" cy="32" r="13" fill="{face}"/>
          <path d="M32 23 L37 32 L32 41 L27 32 Z" fill="#FBF7EC" opacity=".85"/>
        </svg>
        """);

    /// <summary>A chip seen from the side, as it lies in a stack, 46 x 20.</summary>
    public static Sprite ChipSide(string face, string edge)
    {
        lock (Chips)
        {
            var key = $"side{face}";
            if (!Chips.TryGetValue(key, out var chip))
            {
                Chips[key] = chip = Sprite.FromSvg($"Classic/ChipSide-{face}", () => $"""
                    <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 46 20">
                      <path d="M2 7 V12 A21 7 0 0 0 44 12 V7 Z" fill="{edge}"/>
                      <path d="M8 11.6 V16.4 M18 13.4 V18.4 M28 13.4 V18.4 M38 11.6 V16.4" stroke="#FBF7EC" stroke-width="3"/>
                      <ellipse cx="23" cy="7" rx="21" ry="6.5" fill="{face}" stroke="{edge}" stroke-width="1.2"/>
                      <ellipse cx="23" cy="7" rx="12" ry="3.6" fill="none" stroke="#FBF7EC" stroke-width="1.4" stroke-dasharray="2.5 2.5"/>
                    </svg>
                    """);
            }

            return chip;
        }
    }

    /// <summary>Laid over a player's picture while the profile loads: a clock on a dimmed disc, 128 x 128.</summary>
    public static Sprite OfflineCameoTimer { get; } = Sprite.FromSvg("Classic/OfflineCameoTimer", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <circle cx="64" cy="64" r="62" fill="#091626" opacity=".62"/>
          <circle cx="64" cy="64" r="30" fill="none" stroke="#FBF7EC" stroke-width="6"/>
          <path d="M64 44 V64 L78 72" fill="none" stroke="#FFE08A" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/>
          <path d="M52 28 H76" stroke="#FBF7EC" stroke-width="6" stroke-linecap="round"/>
        </svg>
        """);

    /// <summary>Laid over a player's picture while offline: a broken link on a dimmed disc, 128 x 128.</summary>
    public static Sprite ConnectionLost { get; } = Sprite.FromSvg("Classic/ConnectionLost", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <circle cx="64" cy="64" r="62" fill="#091626" opacity=".62"/>
          <g fill="none" stroke="#FBF7EC" stroke-width="7" stroke-linecap="round">
            <path d="M58 46 L66 38 A14 14 0 0 1 86 58 L78 66"/>
            <path d="M70 82 L62 90 A14 14 0 0 1 42 70 L50 62"/>
          </g>
          <g stroke="#EE7B6B" stroke-width="6" stroke-linecap="round">
            <path d="M56 56 L48 48"/><path d="M72 72 L80 80"/><path d="M64 54 V44"/><path d="M64 74 V84"/>
          </g>
        </svg>
        """);
}
