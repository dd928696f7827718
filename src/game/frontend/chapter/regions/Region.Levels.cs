namespace Torvane.Game;

// The levels of the three regions that have any.
public sealed partial record Region
{
    // csharpier-ignore
    private static RegionLevel[] TrainYardLevels() =>
    [
        new("THE <color=orange>SNIPER</color>", Cash: 1000, Gold: 100, Energy: 2, XpLevel: 1, Tier: 1,
            "<color=orange>SHOOT THE SNIPER</color> BEFORE HE SEES YOU...",
            "A <color=orange>SNIPER</color> HAS BEEN SPOTTED ON A ROOFTOP <color=orange>SCOUTING THE AREA</color>, <color=orange>ELIMINATE HIM</color> BEFORE HE FIGUERS OUT WHERE ARE YOU !!!"),
        new("THE <color=orange>SHOOTER</color>", Cash: 1200, Gold: 125, Energy: 2, XpLevel: 1, Tier: 1,
            "<color=orange>SHOOT BOTH MEN</color> QUICKLY...",
            "<color=orange>TWO ARMED MEN</color> ARE SPOTTED ON A <color=orange>ROOFTOP</color>, AIMING AT THE CIVILIANS, <color=orange>ELIMINATE BOTH</color> OF THEM BEFORE THEY GET A CHANCE TO OPEN FIRE !!!"),
        new("THE <color=orange>LOCAL THUGS</color>", Cash: 1400, Gold: 150, Energy: 2, XpLevel: 2, Tier: 1,
            "SHOOT AND <color=orange>KILL BOTH</color> THUGS...",
            "<color=orange>TWO THUGS</color> GOT THEIR HANDS ON SOME <color=orange>REVOLVERS</color> AND ARE SHOOTING IN THE PUBLIC, THIS MUST BE SORTED OUT, <color=orange>ELIMINATE THEM</color> !!!"),
        new("THROUGH <color=orange>THE HOLE</color>", Cash: 1600, Gold: 175, Energy: 2, XpLevel: 2, Tier: 1,
            "KILL HIM IN <color=orange>ONE SHOT</color>",
            "A TERRORIST HAS TAKEN CONTROL OF A <color=orange>TRAIN COMPARTMENT</color>, YOU NEED TO <color=orange>ELIMINATE HIM</color> BEFORE HE HARMS ANY PASSENGER !!!")
            { Weapon = "CTIER <color=orange>1</color> WEAPON" },
        new("THE <color=orange>WEAPON EXPERT</color>", Cash: 1800, Gold: 200, Energy: 2, XpLevel: 2, Tier: 1,
            "SHOOT THE <color=orange>EXPERT</color> BEFORE HE <color=orange>BOARDS</color>...",
            "TERRORISTS HAVE LOADED THE <color=orange>TRAIN WITH EXPLOSIVES</color>, THEIR PLAN IS TO BLOW IT UP IN <color=orange>THE CITY</color>, THEIR <color=orange>WEAPON EXPERT</color> IS ON HIS WAY TO BOARD THE TRAIN, <color=orange>STOP HIM !!!</color>"),
        new("<color=orange>HOSTAGE</color> SITUATION", Cash: 2000, Gold: 225, Energy: 2, XpLevel: 2, Tier: 2,
            "KILL THE <color=orange>TERRORRIST</color>...",
            "A TERRORIST IS USING A MAN AS A <color=orange>HUMAN SHIELD</color> AND TRYING TO ESCAPE... <color=orange>SHOOT THE TERRORIST</color>, BUT BE VERY CAREFUL !!!"),
        new("<color=orange>BOMBS</color> ON <color=orange>WHEELS</color>", Cash: 2200, Gold: 250, Energy: 2, XpLevel: 2, Tier: 2,
            "SHOOT THE <color=orange>RED BARREL</color> TO DESTROY...",
            "A TRUCK FULLY <color=orange>LOADED WITH EXPLOSIVES</color> IS MOVING TOWARDS <color=orange>THE TRAIN</color>, THAT TRUCK MUST BE STOPPED OR ELSE THE <color=orange>TRAIN</color> WILL BE <color=orange>DESTROYED</color> !!!"),
        new("KILLER <color=orange>DRONES</color>", Cash: 2400, Gold: 275, Energy: 2, XpLevel: 2, Tier: 2,
            "SHOOT <color=orange>DRONES</color> TO DESTROY THEM ...",
            "ENEMY IS USING <color=orange>DRONES</color> FOR A FULL SEARCH OF THE BASE, THEY WILL FIND YOU FOR SURE, <color=orange>DESTROY ALL THE DRONES</color> BEFORE THEY SEE YOU !!!"),
        new("THE <color=orange>UNEXPECTED PETROL</color>", Cash: 2600, Gold: 300, Energy: 2, XpLevel: 2, Tier: 2,
            "KILL ALL <color=orange>THREE TARGETS</color>...",
            "AN <color=orange>ENEMY PETROL</color> IS APPROACHING AT YOUR POSITION... <color=orange>KILL THEM ALL</color> BEFORE YOU ARE DISCOVERED !!!"),
        new("THE <color=orange>TRAIN MECHANIC</color>", Cash: 2800, Gold: 325, Energy: 2, XpLevel: 2, Tier: 2,
            "KILL <color=orange>THE MECHANIC</color>",
            "THE <color=orange>TRAIN MECHANIC</color> IS ABOUT TO ENTER THE <color=orange>TRAIN</color>, YOU HAVE TO <color=orange>ELIMINATE HIM</color> BEFORE HE ENTERS AND LEAVES !!!"),
        new("THE <color=orange>EXPLOSIVE CRATES</color>", Cash: 3000, Gold: 350, Energy: 2, XpLevel: 2, Tier: 3,
            "KILL <color=orange>THE TERRORIST</color>",
            "A TERRORIST IS UNBOXING SOME <color=orange>CRATES OF EXPLOSIVES</color>, KILL HIM BEFORE HE GETS HIS HANDS ON SOME <color=orange>EXPLOSIVES</color> !!!"),
        new("THE <color=orange>HELICOPTOR</color>", Cash: 3200, Gold: 375, Energy: 2, XpLevel: 2, Tier: 3,
            "KILL <color=orange>THE SOLDIER</color>",
            "A SOLDIER IS GETTING READY TO BOARD THE <color=orange>HELICOPTOR</color>, ELIMINATE HIM BEFORE HE <color=orange>TAKES OFF</color> !!!"),
        new("THE <color=orange>TRAIN</color>", Cash: 3400, Gold: 400, Energy: 2, XpLevel: 2, Tier: 3,
            "KILL <color=orange>BOMB ON TRAIN</color>",
            "A BARREL OF <color=orange>LARGE EXPLOSIVES</color> IS GUARDED BY A <color=orange>SOLDIER</color> ON THE TRAIN, <color=orange>EXPLODE THE BARREL</color> BEFORE THEY GET A CHANCE TO USE IT !!!"),
        new("THE <color=orange>SNIPERS</color>", Cash: 3600, Gold: 425, Energy: 2, XpLevel: 2, Tier: 3,
            "KILL BOTH <color=orange>SNIPERS</color>",
            "<color=orange>TWO SNIPERS</color> HAVE BEEN SPOTTED ON THE ROOF OF THE <color=orange>TUNNEL</color>, ELIMINATE THEM BEFORE THEY DESTROY <color=orange>THE TRAIN</color> !!!"),
        new("THE <color=orange>BOSS</color>", Cash: 3800, Gold: 450, Energy: 2, XpLevel: 2, Tier: 3,
            "KILL <color=orange>THE BOSS</color>",
            "THE <color=orange>LEADER</color> OF THE TERRORIST IS NOW RUNNING, <color=orange>ELIMINATE HIM</color>. IT WILL TAKE YOU <color=orange>THREE BULLETS</color> TO KILL HIM !!!"),
    ];

    // csharpier-ignore
    private static RegionLevel[] ShipLevels() =>
    [
        new("<color=orange>SHIP</color> SECURITY", Cash: 1350, Gold: 4, Energy: 1, XpLevel: 4, Tier: 2,
            "KILL BOTH <color=orange>GUARDS</color>!!!",
            "TWO GUARDS ARE ON TOP OF THE <color=orange>CAPTAIN'S CABIN</color>, LOOKING OVER THE <color=orange>SHIP</color>... <color=orange>KILL THEM</color> BOTH !!!"),
        new("CAPTAIN'S <color=orange>LAST BREATH</color>", Cash: 1450, Gold: 4, Energy: 1, XpLevel: 4, Tier: 2,
            "SHOOT AND <color=orange>KILL</color> THE <color=orange>CAPTAIN</color>!!!",
            "CAPTAIN IS YOUR NEXT <color=orange>TARGET</color>... SHOOT THE <color=orange>CAPTAIN</color> WHEN HE APPROACHES TO HIS <color=orange>CABIN</color> WITH HIS GUARD..."),
        new("<color=orange>EXPLODING</color> BARRELS", Cash: 1550, Gold: 4, Energy: 1, XpLevel: 2, Tier: 2,
            "SHOOT <color=orange>BARRELS</color> TO KILL <color=orange>GUARDS</color>!!!",
            "<color=orange>FOUR GUARDS</color> ARE COVERING THE <color=orange>DECK</color> OF THE SHIP, SHOOT THE <color=orange>BAREEL</color> CLOSE TO THEM TO <color=orange>KILL</color> THEM INSTANTLY, AND WHEN THE OTHER <color=orange>TWO GUARDS</color> GET CLOSE TO THE <color=orange>SECOND BARREL</color>, SHOOT IT TO KILL THEM TOO...")
            { XpLevelShown = 4 },
        new("CARGO <color=orange>GUARDS</color>", Cash: 1650, Gold: 4, Energy: 1, XpLevel: 4, Tier: 2,
            "<color=orange>ELIMINATE</color> ALL THE GUARDS ON THE <color=orange>CONTAINERS</color>",
            "SOME GUARDS ARE <color=orange>OBOVE</color> THE CARGO CONTAINERS GUARDING WHETEVER IS INSIDE THEM, <color=orange>ELIMINATE THOSE GUARDS</color> TO MKAE YOUR POSITION MORE SECURE..."),
        new("<color=orange>SNIPER</color> ON THE CRANE", Cash: 1750, Gold: 4, Energy: 1, XpLevel: 5, Tier: 2,
            "<color=orange>KILL THE SNIPER</color> ON THE TOP OF THE CRANE!!!",
            "THE <color=orange>CRANE TOWER</color> IS AT THE CENTER OF <color=orange>THE DECK</color>, AND UNFORTUNATELY <color=orange>SHIP SECURITY</color> HAS PLACED A SNIPER THERE TO WATCH THE SURROUNDINGS, <color=orange>ELIMINATE HIM</color> TO MAKE YOUR WAY CLEAR..."),
        new("<color=orange>FOUR</color> TARGETS", Cash: 1850, Gold: 4, Energy: 1, XpLevel: 5, Tier: 2,
            "<color=orange>ELIMINATE</color> ALL TARGETS",
            "<color=orange>FOUR SOLDIERS</color> ARE PROTECTING THE DECK OF THE SHIP. <color=orange>ELIMINATE</color> THEM TO MAKE YOUR POSITION SECURE FOR THE MISSION..."),
        new("CRANE <color=orange>ACCIDENT</color>", Cash: 2000, Gold: 5, Energy: 1, XpLevel: 5, Tier: 2,
            "<color=orange>SHOOT</color> THE POINT WHERE <color=orange>WIRES</color> MEET !!!",
            "TWO SOLDIERS ARE STANDING RIGHT BENEATH A <color=orange>CONTAINER ATTACHED</color> TO THE CRANE, SHOOT <color=orange>THE WIRE</color> OF CRANE TO <color=orange>DROP</color> IT ON THEM..."),
        new("<color=orange>RETALIATION</color>", Cash: 2200, Gold: 5, Energy: 1, XpLevel: 6, Tier: 2,
            "SHOOT THE BOTH <color=orange>GUNNERS</color>!!!",
            "THE SHIP'S GUARDS ARE ON <color=orange>HIGH ALERT</color> AND ARE SENDING A <color=orange>PETROL</color> TOWARDS YOUR POSITION.. SHOOT THE <color=orange>GUNNERS</color> ABOUT TO BOARD THE HELICOPTOR..."),
        new("RELEASING THE <color=orange>HOSTAGES</color>", Cash: 2400, Gold: 5, Energy: 1, XpLevel: 6, Tier: 2,
            "KILL THE <color=orange>GUARDS</color> WHO ARE HOLDING THE <color=orange>PRISNORS</color>!!!",
            "THE <color=orange>PRISNORS</color> WERE TRYING TO <color=orange>ESCAPE</color> FROM THE SHIP WHILE THEY WERE <color=orange>CAPTURED</color>... HELP THEM GETAWAY FROM THE GUARDS BEFORE THEY ARE <color=orange>KILLED</color>..."),
        new("<color=orange>BOOOOOM</color> !!!", Cash: 3000, Gold: 7, Energy: 1, XpLevel: 6, Tier: 2,
            "BLOW THE <color=orange>SHIP</color> !!!",
            "THERE ARE <color=orange>THREE FUEL BARRELS</color> ON THE DECK, SHOOT THEM TO MAKE THEM <color=orange>BLOW</color>, THE FUEL RESERVIORS ARE RIGHT BENEATH THE DECK SO HOPEFULLY BLOWING THESE BARRELS WILL START A <color=orange>CHAIN OF EXPLOSION</color>..."),
    ];

    // csharpier-ignore
    private static RegionLevel[] CampLevels() =>
    [
        new("THE <color=orange>UNDEAD</color>", Cash: 3500, Gold: 3, Energy: 1, XpLevel: 6, Tier: 3,
            "KILL 3 <color=orange>ZOMBIES</color>",
            "THE <color=orange>UNDEAD</color> HAVE RISEN... THEY DONT CARE ABOUT ANYTHING.. AIM FOR THE <color=orange>HEAD TO KILL</color> THEM AND PROTECT YOURSELF !!!")
            { EnergyShown = 2 },
        new("<color=orange>SAVE</color> THE MAN", Cash: 3800, Gold: 4, Energy: 1, XpLevel: 6, Tier: 3,
            "KILL THE <color=orange>ZOMBIE</color> BEFORE IT REACHES <color=orange>THE MAN</color>!!!",
            "A MAN STANDING ON THE STREET IS <color=orange>UNAWARE</color> THAT A <color=orange>ZOMBIE</color> IS MOVING TOWARDS HIM. SAVE HIM...")
            { EnergyShown = 2 },
        new("<color=orange>SPOTTED</color> ", Cash: 4000, Gold: 4, Energy: 1, XpLevel: 6, Tier: 3,
            "KILL 3 <color=orange>ZOMBIES</color>",
            "<color=orange>ZOMBIES</color> HAVE SEEN YOU, AND MOVING IN YOUR DIRECTION, <color=orange>PROTECT YOURSELF</color> !!!")
            { EnergyShown = 2 },
        new("STRANDED <color=orange>CITIZEN</color>", Cash: 4200, Gold: 5, Energy: 1, XpLevel: 6, Tier: 3,
            "SHOOT AND <color=orange>KILL</color> BOTH ZOMBIES!!!",
            "A MAN IS LEFT <color=orange>STRANDED</color> IN THE CITY, <color=orange>ZOMBIES</color> ARE MOVING IN ON HIM FROM BOTH DIRECTIONS, <color=orange>HELP HIM</color>...")
            { EnergyShown = 3 },
        new("<color=orange>ZOMBIE</color> HERD", Cash: 4500, Gold: 4, Energy: 1, XpLevel: 6, Tier: 3,
            "BLOW THE <color=orange>BARREL</color>!!!",
            "A <color=orange>HRED OF ZOMBIES</color> IS MOVING TOWARDS YOU LUCKILY THERE IS A <color=orange>BARREL</color> FULL F FUEL ON THE ROAD <color=orange>SHOOT IT</color> TO KILL ALL OF THEM...")
            { EnergyShown = 2 },
        new("THE <color=orange>TWO MEN</color>", Cash: 4800, Gold: 5, Energy: 1, XpLevel: 7, Tier: 3,
            "SHOOT AND <color=orange>KILL THE ZOMMBIES</color> QUICKLY!!!",
            "CIVILIANS <color=orange>STRANDED AND SURROUNDED</color> BY ZOMBIES, <color=orange>SAVE THEM</color> DONT LET THEM GET HURT...")
            { EnergyShown = 2 },
        new("THE <color=orange>FAMILY</color>", Cash: 5000, Gold: 5, Energy: 1, XpLevel: 7, Tier: 3,
            "SHOOT AND <color=orange>KILL THE ZOMMBIES</color> QUICKLY!!!",
            "A <color=orange>CAR BROKE DOWN</color> IN THE MIDDLE OF THE ROAD <color=orange>SHOOT THE ZOMBIES</color> BEFORE THEY DESTROY THE CAR AND PEOPLE WITHIN...")
            { EnergyShown = 2 },
        new("<color=orange>BARRELS</color> OF FUEL", Cash: 5200, Gold: 5, Energy: 1, XpLevel: 7, Tier: 3,
            "<color=orange>SHOOT THE BARRELS</color> TO KILL ZOMBIES!!!",
            "<color=orange>SIX ZOMBIES AND TWO BARRELS</color>, ITS TIME TO <color=orange>KILL THEM ALL</color>, ONCE FOR ALL...")
            { EnergyShown = 2 },
        new("THE <color=orange>ZOMBIE BOSS</color>", Cash: 4800, Gold: 5, Energy: 1, XpLevel: 7, Tier: 3,
            "<color=orange>SHOOT THE BOSS THREE TIMES</color> IN THE HEAD TO KILL HIM!!!",
            "THE <color=orange>ZOMBIE BOSS</color> IS MOVING TOWARDS YOU, YOU SHOULD <color=orange>KILL HIM</color> BEFORE HE REACHES YOU !!!")
            { EnergyShown = 2 },
    ];
}
