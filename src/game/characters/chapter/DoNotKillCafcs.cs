/*
 * Acts out a bystander's state each frame until they are shot or reach safety. Act plays the clip
 * and sets the pace, then lets the alarm turn the state to running and enables the mover if they
 * are to move. Once dead is set, the next OnFrame calls Die instead, which fails the mission and
 * leaves a ragdoll in their place.
 */
using Clips = Torvane.Game.ClipNames.Chapter;

namespace Torvane.Game;

/// <summary>Someone who must not be shot. They flee at the alarm, and leave the scene once they are safe.</summary>
public sealed class DoNotKillCafcs : Component
{
    private const float Fade = 0.25f;
    private const float SafeWithin = 3;

    /// <summary>One of <see cref="CharacterStates"/>.</summary>
    public required string currentState;
    public required Template ralaventRagdoll;

    /// <summary>Where they are safe.</summary>
    public SceneObject? destination;
    public bool dead;

    private ClipPlayer? thisAnim;
    private BezierMover? thisMover;

    protected override void OnStart() => (thisAnim, thisMover, dead) = (Get<ClipPlayer>(), Get<BezierMover>(), false);

    protected override void OnFrame()
    {
        // Without a destination they are never hidden here.
        if (destination is not null && Vector3.Distance(Object.Position, destination.Position) <= SafeWithin)
            Object.Hide();

        if (dead)
            Die();
        else
            Act();
    }

    private void Act()
    {
        switch (currentState)
        {
            case CharacterStates.Walking:
                Go(1, Clips.Walk);
                break;
            case CharacterStates.Running:
                Go(2, Clips.Run);
                break;
            case CharacterStates.Idle:
                thisAnim?.BlendTo(Clips.Idle, Fade);
                break;
        }

        // The alarm overrides Hostage too, so a kneeling hostage gets up: the mover is enabled on
        // this frame, and the run clip and speed 2 follow on the next.
        if (Player_Controller.chaosNow)
            currentState = CharacterStates.Running;

        if (currentState == CharacterStates.Hostage)
            thisAnim?.BlendTo(Clips.Kneel, Fade);
        else if (currentState is CharacterStates.Walking or CharacterStates.Running)
            thisMover?.Enabled = true;
    }

    /// <summary>
    /// This sets only clip and pace; the end of Act enables the mover.
    /// </summary>
    private void Go(float speed, string clip)
    {
        thisAnim?.BlendTo(clip, Fade);
        thisMover?.speed = speed;
    }

    private void Die()
    {
        General.fail = true;
        currentState = CharacterStates.Dead;
        thisMover?.Enabled = false;
        ralaventRagdoll.Spawn(Object.Position, Object.Rotation);
        Object.Remove();
    }
}
