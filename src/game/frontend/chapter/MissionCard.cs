/*
 * Holds the fixed wording of the hub's mission card, together with the reward texts that the card
 * and the mission list's detail panel both print. MainMenuScript.ShowCard calls Find in each frame
 * with the saved mission number, and on null it keeps what it last showed. An entry does not say
 * which mission it belongs to: its place in the table decides that.
 */
namespace Torvane.Game;

/// <summary>A mission as the hub's card words it, which is more briefly than the <see cref="MissionCatalogue"/>.</summary>
public sealed record MissionCard(string Title, string Objective)
{
    /// <summary>The rewards that the card and the mission list advertise for every mission.</summary>
    public const string Cash = "500";
    /// <summary>
    /// Kept as text, like Cash, because both screens assign it straight to a label.
    /// </summary>
    public const string Gold = "50";

    /// <summary>
    /// The order is the key: the first entry is mission 1 and the thirtieth is mission 30, so
    /// Find(5) returns the entry at index 4, PICKPOCKET. An entry put in the middle would shift all
    /// the later cards by one mission. A new mission in MissionCatalogue needs a card here too, or
    /// the hub would go on showing the card before it under the old number.
    /// </summary>
    private static readonly MissionCard[] Cards =
    [
        new("LAST CALL", "Kill the <color=orange>Terrorist</color>"),
        new("BOILERS PART 1", "Kill the <color=orange>Guy Near Boiler</color>"),
        new("THREE ARMED MEN", "Kill the <color=orange>Man With Guns</color>"),
        new("BOILER BOMB", "Stop the Man From <color=orange>Blowing The Boiler</color>"),
        new("PICKPOCKET", "Shoot the <color=orange>Running Man</color>"),
        new("ARMED PATROLLING", "Kill All <color=orange>Three Men</color>"),
        new("ROOFTOPS", "Kill All <color=orange>Snipers</color>"),
        new("FACTORY", "Kill All <color=orange>Shooters</color> Around Factory"),
        new("SUSPICION", "Kill All <color=orange>Rogue Agent</color>"),
        new("Chemical Containers", "Kill All <color=orange>Three Men</color>"),
        new("BOMB", "Kill The <color=orange>Terrorist</color>"),
        new("SNIPERS ON BOILERS", "Kill Two <color=orange>Snipers</color>"),
        new("HOSTAGE SITUATION", "Kill The <color=orange>Captors</color>"),
        new("FACTORY SITUATION", "Kill Two <color=orange>Shooters</color>"),
        new("RUNNING SCARED", "Kill The <color=orange>Abductors</color>"),
        new("DORVO", "Kill The <color=orange>Dorvo</color>"),
        new("SNIPER OUTPOST", "Kill The <color=orange>Sniper</color>"),
        new("OUTPOST SECURITY", "Kill The <color=orange>Sniper</color>"),
        new("DRUG DEAL", "Kill The <color=orange>Dealer & Guard</color>"),
        new("LAST CALL PART 2", "Kill The <color=orange>Man On Phone</color>"),
        new("ENEMY ALERTED", "Kill The <color=orange>Guards</color>"),
        new("THE INFORMENT", "Kill The <color=orange>Captors</color>"),
        new("THE LAST STAND", "Kill The <color=orange>Guards</color>"),
        new("REMOTE DETONATION", "Kill The <color=orange>Terrorist</color>"),
        new("STOPPING THE ALARM", "Kill The <color=orange>Guards</color>"),
        new("HOSTAGE", "Kill The <color=orange>Followers</color>"),
        new("TWO BOMBERS", "Kill The <color=orange>Bombers</color>"),
        new("THREE TERRORISTS", "Kill The <color=orange>Terrorists</color>"),
        new("BOMB AND SNIPERS", "Kill The <color=orange>Guards</color>"),
        new("THE BOSS", "Kill The <color=orange>Boss & His Guards</color>"),
    ];

    /// <summary>The card of mission 1 to 30, or null.</summary>
    public static MissionCard? Find(int number) => number >= 1 && number <= Cards.Length ? Cards[number - 1] : null;
}
