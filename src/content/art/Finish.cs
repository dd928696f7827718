/*
 * Holds shared materials as ready Paint values, and makes others from a given colour by fixing
 * only their gloss and glow.
 */
namespace Torvane.Content;

/// <summary>The materials that rifles, vehicles and props share.</summary>
public static class Finish
{
    /// <summary>
    /// The second value is the gloss, from 0 for matt to 1.
    /// </summary>
    public static readonly Paint Blued = new(Colour.Hex(0x3C434E), 0.65f);
    public static readonly Paint Polymer = new(Colour.Hex(0x2B2E34), 0.25f);
    public static readonly Paint Rubber = Palette.Rubber;
    public static readonly Paint Steel = new(Palette.Steel, 0.7f);
    public static readonly Paint Chrome = new(Palette.Chrome, 0.9f);
    public static readonly Paint Brass = new(Palette.Brass, 0.85f);
    public static readonly Paint Copper = new(Palette.Copper, 0.85f);

    /// <summary>The inside of a hole or a slot.</summary>
    public static readonly Paint Hollow = Colour.Hex(0x0C0D10);

    public static Paint Satin(Colour colour) => new(colour, 0.3f);

    public static Paint Lacquer(Colour colour) => new(colour, 0.6f);

    /// <summary>
    /// Glows as well as shines; MeshBuilder.Point stores each 0.8 as the byte 204.
    /// </summary>
    public static Paint Lamp(Colour colour) => new(colour, 0.8f, 0.8f);
}
