namespace Torvane.Content;

/// <summary>What nearly every level needs.</summary>
public static class SharedArt
{
    /// <summary>Makes it ahead of need, and with one set and one person runs the code that makes all the others.</summary>
    public static void Prepare()
    {
        Sets.HighStreet.Make(Sky.Night);
        Person.Prepare(Outfit.Police);
        foreach (var motion in Motion.All)
            _ = motion.Clip;
        _ = HandMotions.All;
    }
}
