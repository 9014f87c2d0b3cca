/*
 * Offers the button signs as shared sprites, each made once when Icons is first used. Load only
 * notes the path and leaves the reading for later, so creating them all together costs little, and
 * a wrong path shows up when that sign is first needed instead of breaking the whole class.
 * SvgWarmUp can be the first to touch Icons, on a pool thread, so an initialiser here must not
 * depend on the main thread. Nor may it use a static field from the class's other declaration, as
 * C# sets no order between the two.
 */
namespace Corvane.Theme;

// White on nothing, 48 x 48, to be tinted where they are used.
public static partial class Icons
{
    /// <summary>
    /// The path turns into a resource name, here Corvane.Theme.Art.Svg.Buttons.menu.svg. The lookup
    /// minds case, so a new sign needs an embedded drawing spelt exactly like its path.
    /// </summary>
    public static Sprite Menu { get; } = SvgArt.Load("Buttons/menu");
    public static Sprite Close { get; } = SvgArt.Load("Buttons/close");
    public static Sprite Back { get; } = SvgArt.Load("Buttons/back");
    public static Sprite Left { get; } = SvgArt.Load("Buttons/left");
    public static Sprite Right { get; } = SvgArt.Load("Buttons/right");
    public static Sprite Up { get; } = SvgArt.Load("Buttons/up");
    public static Sprite Down { get; } = SvgArt.Load("Buttons/down");
    public static Sprite Plus { get; } = SvgArt.Load("Buttons/plus");
    public static Sprite Minus { get; } = SvgArt.Load("Buttons/minus");
    public static Sprite Check { get; } = SvgArt.Load("Buttons/check");
    public static Sprite Lock { get; } = SvgArt.Load("Buttons/lock");
    public static Sprite Gear { get; } = SvgArt.Load("Buttons/gear");
    public static Sprite Help { get; } = SvgArt.Load("Buttons/help");
    public static Sprite Info { get; } = SvgArt.Load("Buttons/info");
    public static Sprite Home { get; } = SvgArt.Load("Buttons/home");
    public static Sprite Sort { get; } = SvgArt.Load("Buttons/sort");
    public static Sprite Hint { get; } = SvgArt.Load("Buttons/hint");
    public static Sprite Undo { get; } = SvgArt.Load("Buttons/undo");
    public static Sprite Magnifier { get; } = SvgArt.Load("Buttons/magnifier");
    public static Sprite Sound { get; } = SvgArt.Load("Buttons/sound");
    public static Sprite Music { get; } = SvgArt.Load("Buttons/music");
    public static Sprite Play { get; } = SvgArt.Load("Buttons/play");
    public static Sprite Video { get; } = SvgArt.Load("Buttons/video");
    public static Sprite Cart { get; } = SvgArt.Load("Buttons/cart");
    public static Sprite Statistics { get; } = SvgArt.Load("Buttons/statistics");
    public static Sprite Star { get; } = SvgArt.Load("Buttons/star");
    public static Sprite Mail { get; } = SvgArt.Load("Buttons/mail");
    public static Sprite Pencil { get; } = SvgArt.Load("Buttons/pencil");
    public static Sprite Camera { get; } = SvgArt.Load("Buttons/camera");
    public static Sprite Flag { get; } = SvgArt.Load("Buttons/flag");
    public static Sprite Clock { get; } = SvgArt.Load("Buttons/clock");
    public static Sprite Speed { get; } = SvgArt.Load("Buttons/speed");
    public static Sprite Exit { get; } = SvgArt.Load("Buttons/exit");
    public static Sprite Bell { get; } = SvgArt.Load("Buttons/bell");
    public static Sprite Download { get; } = SvgArt.Load("Buttons/download");
    public static Sprite Crown { get; } = SvgArt.Load("Buttons/crown");
}
