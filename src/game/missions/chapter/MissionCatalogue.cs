/*
 * Holds the texts of the chapter's missions and the number of targets in each, and looks both up
 * by mission number. The number in play is read from the store at each use of Current and is never
 * written here, so callers see a change at once. General shows the entry from Find in its mission
 * panel, and uses the same call to refuse saving progress for an unknown number.
 * MissionCompletionScript asks TargetsOf how many target slots must hold a dead character before
 * it declares the mission complete, and takes 0 to mean that there is nothing to judge.
 */
namespace Torvane.Game;

/// <summary>What the player is told of a mission.</summary>
/// <param name="ListPosition">Where the menu's list is scrolled to show it, from 0 to 1.</param>
public sealed record MissionEntry(string Title, string Objective, float ListPosition, string Briefing);

/// <summary>The chapter's missions, numbered from 1.</summary>
public static class MissionCatalogue
{
    /// <summary>
    /// Must equal the number of entries below: Find checks a number against it before indexing, so
    /// with a Count of 31 and no new entry, Find(31) would run past the end. General sizes its
    /// scene slots by it and wraps the next mission with it: after 29 comes 29 % 30 + 1 = 30, after
    /// 30 comes 30 % 30 + 1 = 1. It is also the case label for the mission with four targets, so
    /// raising it moves that case to the new last mission, and 30 would drop to one target unless
    /// given a case of its own.
    /// </summary>
    public const int Count = 30;

    // csharpier-ignore
    private static readonly MissionEntry[] Entries =
    [
        new("LAST CALL", "Kill The <color=orange>Terrorist On Phone</color>", 0,
            "A Terrorist Is On The Phone Planning The Next Target, Eliminate Him..."),
        new("BOILERS PART 1", "Kill The Guy Messing With <color=orange>The Boilers</color>", 0,
            "A Man Is On His Way To Break The Valve Of Boilers, Eliminate Him Before He Does It..."),
        new("THREE ARMED MEN", "Kill All Three Armed Men", 0,
            "There Are Three Armed Men On The Road Terrorizing The NeighbourHood, Eliminate Them..."),
        new("BOILER BOMB", "Kill The Man", 0.037f,
            "A Man Is Trying To BlowUp the Boiler, Eliminate The Threat..."),
        new("PICKPOCKET", "Kill The Running PickPocket", 0.064f,
            "A PickPocket Stole Something From Civilians, He Is Running Away, Shoot Him Before He Escapes..."),
        new("ARMED PATROLLING", "Kill All Three Men", 0.086f,
            "Three Armed Men Are Patrolling The Streets, Kill All Of Them Before They Reach The Barrier..."),
        new("ROOFTOPS", "Shoot The Snipers", 0.119f,
            "There Are Snipers On The RoofTops, Eliminate Them Before They Hurt You..."),
        new("FACTORY", "Kill The Shooters Surounding The Factory", 0.156f,
            "Three Shooters Have Surrounded The Factory, Kill Them Before They Do Any Damage..."),
        new("SUSPICION", "Kill The Rouge Agent", 0.196f,
            "A Rouge Agent Is Doing Something Weird Near The RoadBlocks, Eliminate Him..."),
        new("Chemical Containers", "Kill All Three Men", 0.247f,
            "Three Men Are Near The Chemical Containers Trying To Blow Them, Eliminate Them..."),
        new("SUICIDE BOMBER", "Kill The Terrorist", 0.289f,
            "Terrorists Have Planted A Bomb Near Containers And Trying To Blow It Now, Stop Them..."),
        new("SNIPERS ON BOILERS", "Kill The Snipers", 0.337f,
            "There Are Two Snipers On Boilers, Eliminate Them Now..."),
        new("HOSTAGE SITUATION", "Kill The Men Carrying Guns", 0.379f,
            "Three Men Have Surrounded A Civilian, Kill Them Before They Kill Him..."),
        new("FACTORY SITUATION", "Shoot Two Men", 0.424f,
            "Two Armed Men Are Trying To Get Into The Factory, Stop Them..."),
        new("RUNNING SCARED", "Shoot Two Men", 0.466f,
            "Two Abductors Are Trying To Flee The City, Stop And Kill Them..."),
        new("DORVO", "Shoot Dorvo In Green Shirt", 0.511f,
            "Your Next Targer Is Dorve, He is Wearing Green Shirt, Look For Him And Eliminate Him..."),
        new("SNIPER OUTPOST", "Shoot The Sniper", 0.556f,
            "A Sniper Is Guarding An Outpost, Locate And Eliminate Him..."),
        new("OUTPOST SECURITY", "Shoot Two Guards", 0.597f,
            "Two Guards Are Guarding The Outpost, Eliminate Them At Once..."),
        new("DRUG DEAL", "Shoot Two Men", 0.636f,
            "A Drug Deal Is Happening In The City, Kill The Drug Lord And His Guard..."),
        new("LAST CALL PART 2", "Shoot The Men On Call", 0.637f,
            "Mervak Is Answering His Phone In The Street, Eliminate Him While He Has The Chance..."),
        new("ENEMY ALERTED", "Shoot TheTterrorists", 0.718f,
            "An OutPost Of Enemies Is Alerted About Your Pressence, Kill The Guards..."),
        new("THE INFORMENT", "Shoot Two Terrorists", 0.756f,
            "Our Informent Has Been Caught By Enemies, Save Him And Kill The Enemies..."),
        new("THE LAST STAND", "Shoot Three Terrorists", 0.793f,
            "Outpost Has Been Destroyed But A Few Guards Remain, Eliminate Them..."),
        new("REMOTE DETONATION", "Shoot The Terrorist", 0.829f,
            "Corvell Is Walking With A Detonator In Hand, Kill Him Before He Detonates It..."),
        new("STOPPING THE ALARM", "Shoot Two Terrorists", 0.861f,
            "Your Location Has Been Compromised And Guards Are Trying To Raise The Alarm, Eliminate Him..."),
        new("FOLLOWING HOSTAGE", "Shoot Two Terrorists", 0.891f,
            "Two Abductors Are Following A Hostage, Kill Them Both Before They Catch Him..."),
        new("TWO BOMBERS", "Shoot Two Terrorists", 0.916f,
            "Two Terrorists Have Entered The City, They Are About To Explode Bombs On Certain Locations, Kill them..."),
        new("THREE TERRORISTS", "Shoot Three Hostiles", 0.947f,
            "Three Gun Men Are Trying To Terrorize The City, Your Job Is To Eliminate Them..."),
        new("BOMBER AND SNIPERS", "Shoot Snipers And The Bomber", 0.974f,
            "There Is A Bomber Planting The Bomb, And Two Snipers Are Protecting Him, Eliminate Them All..."),
        new("THE BOSS", "Shoot The Guards And The Boss", 1,
            "Mr.Quorth Is Trying To Escape The City, Eliminate Him And The Last Of His Forces..."),
    ];

    /// <summary>The saved number of the mission being played.</summary>
    public static int Current => Store.GetInt(SavedKeys.CurrentMission);

    /// <summary>A mission's entry, or null for a number that is none.</summary>
    public static MissionEntry? Find(int number) => number is >= 1 and <= Count ? Entries[number - 1] : null;

    /// <summary>How many targets must fall in a mission; 0 for a number that is none.</summary>
    public static int TargetsOf(int number) =>
        number switch
        {
            3 or 6 or 8 or 10 or 13 or 23 or 28 or 29 => 3,
            7 or 12 or 14 or 15 or 18 or 19 or 21 or 22 or 25 or 26 or 27 => 2,
            Count => 4,
            >= 1 and < Count => 1,
            _ => 0,
        };

    /// <summary>The count that a rifle starts from, or null in a mission whose first kill is its last.</summary>
    public static int? CountedTargetsOf(int number) => TargetsOf(number) is > 1 and var count ? count : null;
}
