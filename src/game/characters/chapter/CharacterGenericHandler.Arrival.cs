/*
 * Measures each frame how near a target is to his destination and applies the current mission's
 * rule: some rules fail the mission, others make him stop and shoot. OnFrame calls
 * FollowArrivalRule before Act, so a state set here is acted out in the same frame. The rules work
 * through releventState, the mover and General.fail.
 */
namespace Torvane.Game;

// What happens, mission by mission, when a target reaches his destination.
public sealed partial class CharacterGenericHandler
{
    /// <summary>Without one, no arrival rule runs.</summary>
    public SceneObject? destination;

    /// <summary>Takes the place of <see cref="destination"/> once it is set.</summary>
    public SceneObject? destination2;
    public float distance;

    /// <summary>A rule has posed him where he stands, and his state must not walk him on in that pose.</summary>
    private bool isHalted;

    private void FollowArrivalRule()
    {
        if (destination is null)
            return;

        distance = Vector3.Distance(Object.Position, (destination2 ?? destination).Position);
        var mission = MissionCatalogue.Current;
        // In these missions the alarm goes up however far off he is, and an alarm raised elsewhere
        // stays up.
        Player_Controller.chaosNow |= mission is 21 or 25 or 30;
        switch (mission)
        {
            case 4 or 11:
                SabotageAndRun();
                break;
            case 1 or 2 or 5 or 7 or 9 or 20 when distance <= 1:
            case 25 when distance <= 4:
            // The first matching case wins: in mission 30 at a distance of 0.8, a plain target
            // fails the mission here, while a soldier goes on to the next group and shoots.
            case 30 when distance <= 1 && characterClass == CharacterClass.Plain:
                GetAway();
                break;
            case 3 or 8 or 10 or 13 or 18 or 22 or 30 when distance <= 1:
            case 23 when distance <= 1 && soldierType == SoldierTypes.Runner:
            case 19 when distance <= 1 && IsSoldier:
                StopMover();
                releventState = CharacterStates.Shoot;
                break;
            case 19 when distance <= 1 && characterClass == CharacterClass.Plain:
                // GetAway only disables the mover, which Act would enable again for a running
                // target, so the state has to change too.
                releventState = CharacterStates.Idle;
                GetAway();
                break;
            case 6 when distance <= 3:
                thisAnimation?.Stop();
                Halt();
                break;
            case 14 or 15 or 16 when distance <= 2:
                thisAnimation?.BlendTo(mission == 14 ? ClipNames.Chapter.RifleIdle : ClipNames.Chapter.Idle);
                Halt();
                break;
            case 24 or 26 or 27 or 28 or 29 when distance <= 2:
                General.fail = true;
                break;
        }
    }

    private void GetAway()
    {
        StopMover();
        General.fail = true;
    }

    private void Halt()
    {
        isHalted = true;
        GetAway();
    }

    /// <summary>
    /// Coming within 1 of the first destination sets him to work and looks up the second. From the
    /// next frame the distance is measured to that one, and he works on until Mission4.mayRunOff
    /// lets him run there, where arriving fails the mission.
    /// </summary>
    private void SabotageAndRun()
    {
        if (Mission4.mayRunOff && destination2 is not null)
        {
            releventState = CharacterStates.Running;
            General.fail |= distance <= 1;
        }
        else if (distance <= 1)
        {
            thisMover?.speed = 0;
            StopMover();
            releventState = CharacterStates.Work;
            destination2 = Scene.FindTagged(Tags.SecondDestination);
        }
    }
}
