namespace Torvane.Content;

// The choices that make up an outfit.

public enum Physique
{
    Average,
    Slim,
    Heavy,
}

public enum Garment
{
    TShirt,
    Shirt,
    Jacket,
    Suit,
    Coat,
    Hoodie,
    Dress,
    Overalls,
    Police,
    Soldier,
    Prisoner,
}

public enum Headwear
{
    None,
    Cap,
    Hat,
    Beanie,
    PeakedCap,
    Helmet,
    HardHat,
    CrashHelmet,
    Mask,
    Bandana,
}

public enum Hairstyle
{
    Short,
    Cropped,
    Swept,
    Curly,
    Receding,
    Bald,
    Bob,
    Long,
    Ponytail,
    Bun,
}

public enum Whiskers
{
    None,
    Stubble,
    Moustache,
    Beard,
}

public enum Eyewear
{
    None,
    Glasses,
    Sunglasses,
}
