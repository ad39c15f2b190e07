/*
 * Holds the base colours that Surfaces builds on, either plain or mixed. Those surfaces are static
 * fields worked out once from the values here, so changing one colour shifts its blends as well: a
 * new Wood alters Earth, Cliff, Bricks, Planks and Brass.
 */
namespace Brindlecove.Content.Art;

/// <summary>Every colour of the world. For a second tone of one, use its <c>Lighter</c> or <c>Darker</c>.</summary>
public static class Palette
{
    public static readonly Color Red = Color.Hex(0xE5533D);
    public static readonly Color Orange = Color.Hex(0xF58F3B);
    public static readonly Color Yellow = Color.Hex(0xFAC846);
    public static readonly Color Lime = Color.Hex(0x8FC455);
    public static readonly Color Green = Color.Hex(0x479B5B);
    public static readonly Color Teal = Color.Hex(0x2FB3AA);
    public static readonly Color Sky = Color.Hex(0x8AD3EE);
    public static readonly Color Blue = Color.Hex(0x3D7FCC);
    public static readonly Color Purple = Color.Hex(0x8A63BF);
    public static readonly Color Pink = Color.Hex(0xF59AA5);
    /// <summary>
    /// Stops short of 0xFFFFFF, as Ink stays above 0x000000, so neither is the absolute end of its
    /// scale.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFBF5E8);
    public static readonly Color Sand = Color.Hex(0xEED6A0);
    public static readonly Color Wood = Color.Hex(0xD29A5B);
    public static readonly Color Brown = Color.Hex(0x8A5A3C);
    public static readonly Color Stone = Color.Hex(0xBDB7AE);
    public static readonly Color Slate = Color.Hex(0x69748A);
    public static readonly Color Ink = Color.Hex(0x2F3345);
}
