/*
 * Holds the wording of the campaign's mission goals in two forms, a full list and a small table of
 * exceptions, both looked up by a level index that starts at 0. The list supplies the wording
 * directly through its property. A request for the wording during play goes through the method,
 * which tries the exceptions first and falls back on the list, so a level needs a second text only
 * where the two differ. Both collections are filled once, when the class is initialised, and the
 * code here only reads them afterwards, so calls need no set-up and no particular order.
 */
namespace Torvane.Game;

/// <summary>What each of the campaign's missions asks, by level index.</summary>
public static class Statements
{
    /// <summary>
    /// The position of a text is its only link to a level, so inserting, removing or moving one
    /// shifts the texts after it, while the numbered keys of the variants stay where they are.
    /// Mission numbers in the level list start at 1: mission 30 is index 29, the five inmates. The
    /// 49 entries cover indexes 0 to 48. From index 35, which is mission 36 and the first past
    /// LastPlainMission, many entries give just the extra condition, such as a headshot or a score.
    /// Colour marks, tabs and line breaks are part of the strings and reach the caller unchanged.
    /// </summary>
    public static IReadOnlyList<string> InList { get; } =
    [
        "Mr. Halmon, in <color=#FF0000>grey jacket</color>, is a double agent. Eliminate him.",
        "<color=#FF0000>The guy wearing cap</color> is responsible for a concert massacre last year. Kill him",
        "A new terrorist activity is being planned. Kill <color=#FF0000>the guy with blue shirt</color>, he is heading the meeting.",
        "<color=#FF0000>Mr. Belvane</color> is out to sell a briefcase full of drugs, kill him!",
        "Eliminate all the <color=#FF0000>terrorists on the rooftop</color>.",
        "Eliminate the <color=#FF0000>hostage taker</color>, be careful!",
        "Stop the serial killer wearing a <color=#FF0000>green shirt</color>. Get him before he harms anyone",
        "The guy <color=#FF0000>carrying the briefcase</color> just stole some intelligent documents. Eliminate him",
        "Eliminate <color=#FF0000>the men with the guns</color>, before they harm innocent civilians.",
        "Enemies have identified our agent. Save him",
        "A <color=#FF0000>mafia associate</color> is identified. Take a clean shot before he gets into the car",
        "<color=#FF0000>Tessik</color>, an undercover enemy agent is going out of the town. Eliminate him before he can get into the car",
        "<color=#FF0000>Three robbers</color> are escaping after robbing a store nearby. Shoot them.",
        "An <color=#FF0000>IT guy</color> is assisting his gang in an on-going operation. Eliminate him before he succeeds.",
        "An intelligence exchange is taking place at the street café. Kill the guy in <color=#FF0000>blue hat</color> to prevent an intelligence leak.",
        "Police has reached to prevent robbery before the <color=#FF0000>female robber</color> enters the shop. Kill the culprit",
        "Some criminals are on the run from police. <color=#FF0000>Shoot the car</color> and eliminate the <color=#FF0000>people getting out of the car</color>",
        "Our agent, Agent Torrik is out on the streets mingling with civilians. He’s been spotted and going to be killed. Eliminate the <color=#FF0000>assassin</color>.",
        "Kill the <color=#FF0000>man heading to media van</color> with important national security breach news. He is going to public the news.",
        "A <color=#FF0000>biker</color> was spying our security building. Eliminate him before he escapes.",
        "<color=#FF0000>Three persons</color> are detected planning public casualties. Shoot them out",
        "After a meeting with his boss, a gangster is <color=#FF0000>dropped off a car</color>. Kill that person",
        "A <color=#FF0000>suicide bomber</color> is seen in the city. Kill him to protect your city",
        "<color=#FF0000>Four known gangsters</color> are present in the street. They have charges of street gang works. Kill them before they leave the area",
        "kill the <color=#FF0000>person with bodyguard</color>. He is a double agent.",
        "Dask is going to sell out our secrets. Eliminate him with his company",
        "Kill <color=#FF0000>three guards</color> on the rooftop, protecting high profile associate – Mr. Vorsk.",
        "The brave cops blocked <color=#FF0000>Mr. Vorsk</color> while escaping out of backdoor. Help them",
        "Kill four bandits and their boss without being spotted",
        "Enemies are trying to transfer intel hidden in prisons’ dresses. Eliminate any five inmates",
        "Shoot the helicopter which is in the scene to take the intel from dead bodies of prisoners",
        "Evil enemies are taking Mr. Ulveth’s family a hostage. Put down the <color=#FF0000>man holding gun</color>.",
        "A person will pick up a bag full of explosives from dog. Kill the <color=#FF0000>guy who picks up the bag</color>",
        "Enemy is now stepping back of the city. <color=#FF0000>Eliminate all</color> the mafia associates escaping from the back door.",
        "They’ve spotted our informers, now they are going to kill them all. <color=#FF0000>Rescue</color> our esteemed people.",
        "Kill target with <color=#FF0000>Headshot</color>",
        "Kill <color=#FF0000>target</color> while running",
        "Get 3 <color=#FF0000>headshots</color>",
        "Kill the man with rifle",
        "Target is hiding chip in his clothes. <color=#FF0000>Kill him with headshot</color> to avoid damaging the chip",
        "Score 700 or more",
        "•\tScore more than 400\n•\tDon’t miss a shot",
        "•\tKill target while running\n•\tGet headshot \n•\tDon’t miss a shot",
        "Kill target with headshot, before he reaches the van",
        "Complete level with 4 bullets",
        "Kill 1 person while running\n<color=#FF0000>Get 2 headshots</color>",
        "Kill boss before he hides\nKill the boss with headshot\nkill all enemies",
        "After being frustrated, some criminals are using brute-force to plant the bomb on a government building. Eliminate all of them before they fulfill the plan.",
        "City has been <color=#FF0000>occupied</color>.",
    ];

    /// <summary>The levels whose statement is worded differently once they are being played.</summary>
    private static readonly Dictionary<int, string> Variants = new()
    {
        [29] = "Enemies are trying to transfer intel hidden in prisons’ dresses. Eliminate all the inmates",
        [35] = "A new terrorist activity is being planned. Kill <color=#FF0000>the guy with blue shirt</color>, he is heading the meeting. Kill with headshot",
        [36] = "<color=#FF0000>Mr. Belvane</color> is out to sell a briefcase full of drugs, kill him! Kill target while running",
        [37] = "Eliminate all the <color=#FF0000>terrorists on the rooftop</color>. Get 3 headshots",
        [38] = "Stop the serial killer wearing a <color=#FF0000>green shirt</color>. Get him before he harms anyone",
        [39] = "The guy <color=#FF0000>carrying the briefcase</color> just stole some intelligent documents. Eliminate him. Kill with headshot",
        [40] = "Enemies are trying to transfer intel hidden in prisons’ dresses. Eliminate any five inmates. Score more than 700",
        [41] = "<color=#FF0000>Three robbers</color> are escaping after robbing a store nearby. Shoot them. Score more than 400",
        [42] = "The guy <color=#FF0000>carrying the briefcase</color> just stole some intelligent documents. Eliminate him. Kill target while running, get headshot and don’t miss a shot",
        [43] = "Kill the <color=#FF0000>man heading to media van</color> with important national security breach news. He is going to public the news. Kill target with headshot, before he reaches the van",
        [44] = "<color=#FF0000>Four known gangsters</color> are present in the street. They have charges of street gang works. Complete level with 4 bullets",
        [45] = "kill the <color=#FF0000>person with bodyguard</color>. He is a double agent. Kill 1 person while running, complete level with 2 headshots",
        [46] = "Kill four bandits and their boss without being spotted. Kill boss with headshot before he hides, kill all enemies",
    };

    /// <summary>
    /// A variant wins over the list. A missing key yields null rather than an exception, and the
    /// null is what sends the lookup on to the list, so a variant set to an empty text would still
    /// be returned. For index 35 the list says only to kill the target with a headshot, while the
    /// variant found here repeats the briefing of index 2 and adds the headshot to it. Index 47 has
    /// no variant, so its list text serves in both places. An index outside the list, negative ones
    /// included, has no variant either, and Nearest settles which entry it gets.
    /// </summary>
    public static string InLevel(int index) => Variants.GetValueOrDefault(index) ?? InList.Nearest(index);
}
