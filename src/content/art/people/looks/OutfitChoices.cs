namespace Torvane.Content;

/// <summary>A build: how broad the trunk, the limbs and the face are.</summary>
public enum Physique
{
    Average,
    Slim,
    Heavy,
}

/// <summary>What is worn on the trunk, which decides the cut of the whole outfit.</summary>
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

/// <summary>What is worn on the head, over or in place of the hair.</summary>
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

/// <summary>How the hair is cut.</summary>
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

/// <summary>The hair on a man's face.</summary>
public enum Whiskers
{
    None,
    Stubble,
    Moustache,
    Beard,
}

/// <summary>What is worn over the eyes.</summary>
public enum Eyewear
{
    None,
    Glasses,
    Sunglasses,
}
