/*
 * Offers ready-made outfits, each built by Of from a garment and a colour and then adjusted with
 * trousers, shoes, headwear or an accent. Whatever a recipe leaves alone keeps the defaults
 * declared on Outfit. Of also deals the wearer's skin and hair, so a recipe that wants a certain
 * hairstyle must set it afterwards, as Prisoner does.
 */
namespace Torvane.Content;

public sealed partial record Outfit
{
    private static readonly Colour Trainers = Colour.Hex(0xDAD8D2);
    private static readonly Colour Slacks = Colour.Hex(0x35363B);
    private static readonly Colour BrownLeather = Colour.Hex(0x5A3B26);

    public static Outfit Police =>
        Of(Garment.Police, Colour.Hex(0x2F4470)).With(Headwear.PeakedCap, Colour.Hex(0x222E4B)) with
        {
            Trousers = Colour.Hex(0x222B42),
        };

    public static Outfit Soldier => Fatigues(Colour.Hex(0x66704A));

    public static Outfit Prisoner =>
        Of(Garment.Prisoner, Colour.Hex(0xEE7623)).With(Hairstyle.Cropped) with
        {
            Trousers = Colour.Hex(0xEE7623),
            Shoes = Trainers,
        };

    public static Outfit TShirt(Colour colour) => Of(Garment.TShirt, colour) with { Shoes = Trainers };

    public static Outfit Shirt(Colour colour) =>
        Of(Garment.Shirt, colour) with
        {
            Trousers = Slacks,
            Shoes = BrownLeather,
        };

    public static Outfit Jacket(Colour colour) => Of(Garment.Jacket, colour) with { Shoes = BrownLeather };

    /// <summary>
    /// The trousers are derived from the jacket's colour so that the two match. Crowd keeps them
    /// for suits, but deals other garments a new pair.
    /// </summary>
    public static Outfit Suit(Colour colour) => Of(Garment.Suit, colour) with { Trousers = colour.Shade(0.92f) };

    public static Outfit Coat(Colour colour) => Of(Garment.Coat, colour) with { Trousers = Slacks };

    public static Outfit Hoodie(Colour colour) => Of(Garment.Hoodie, colour) with { Shoes = Trainers };

    /// <summary>
    /// The wearer is made a woman inside Of, before the hair is dealt, so the style comes from
    /// WomensStyles.
    /// </summary>
    public static Outfit Dress(Colour colour) =>
        Of(Garment.Dress, colour, woman: true) with
        {
            Accent = colour.Shade(0.5f),
        };

    public static Outfit Overalls(Colour colour) =>
        Of(Garment.Overalls, colour) with
        {
            Trousers = colour,
            Shoes = BrownLeather,
        };

    /// <summary>A soldier's uniform, vest and helmet in any colour.</summary>
    public static Outfit Fatigues(Colour colour) =>
        Of(Garment.Soldier, colour).With(Headwear.Helmet, colour.Shade(0.8f)) with
        {
            Trousers = colour.Shade(0.92f),
        };

    /// <summary>Each garment and colour comes with a wearer of its own, so that a cast varies unasked.</summary>
    private static Outfit Of(Garment garment, Colour colour, bool woman = false) =>
        new Outfit
        {
            Garment = garment,
            Colour = colour,
            IsWoman = woman,
        }.OnWearer((int)colour.Packed + (int)garment);
}
