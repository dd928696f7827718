/*
 * Moves the weapon's model to suit the player's movement, the view and the light around it.
 * KeepRestingPose records the pose that the other methods return to, so it has to run before any
 * of them changes the model. EaseAngles then turns the weapon object, while OnLateFrame rolls the
 * mesh beneath it about the muzzle. FitModelToView hides the model in the third person, Shade
 * tints its meshes, and CarryLight places and switches the lamp.
 */
namespace Torvane.Game;

// How the weapon sits in the view: its angles and roll, its shade, and the light that it may carry.
public sealed partial class WeaponBehavior
{
    /// <summary>The weapon's angles at rest.</summary>
    public Vector3 gunAnglesTarget;

    /// <summary>Zooming raises it to block.</summary>
    public bool zoomIsBlock;
    public float blockRoll = 30,
        backstabRoll = 30,
        rollSwayAmt = 30,
        strafeRoll = 0.5f;

    /// <summary>What it rolls about when it has no muzzle flash.</summary>
    public SceneObject? shotOrigin;

    /// <summary>It darkens out of the sun. In manual mode, the scene sets <see cref="shaded"/>.</summary>
    public bool shadeWeapon,
        manualShadingMode,
        shaded;
    public float updateInterval = 0.25f;
    public MeshView[] ignoreMeshShading = [];

    public bool useLight,
        lightOn,
        useZoomSwitch,
        flipLightFacing;
    public SceneObject? lightBase,
        lightCone;
    public Light? spotLight,
        pointLight;

    /// <summary>
    /// The mesh's pose as KeepRestingPose found it. Taken after a roll or after the model was
    /// shrunk, these values would make that state the new rest.
    /// </summary>
    private Vector3 restPosition;
    private Vector3 restScale;
    private float initialRollAngle;
    private Vector3 gunAngles;
    private Vector3 gunAngleVel;
    private float weapRollAmtSmoothed;
    private float rollAngleVel;
    private float strafeSmoothed;
    private bool thirdpersonState;

    private MeshView[] materialList = [];
    private Colour smoothedColor = Colour.White;
    private double sunCheckedAt = LongAgo;

    protected override void OnLateFrame()
    {
        if (Time.Scale == 0 || Time.Delta == 0)
            return;

        // The first case that holds wins: a weapon that has not cycled returns to level, and a
        // backstab comes before a block.
        var roll =
            !HasCycled ? 0
            : rig.CanBackstab ? backstabRoll
            : zoomIsBlock && Sights.IsZoomed ? blockRoll
            : 0;
        weapRollAmtSmoothed = Maths.Spring(weapRollAmtSmoothed, roll, ref rollAngleVel, 0.1f, Time.Delta);
        strafeSmoothed = Maths.Lerp(strafeSmoothed, Legs.MoveInput.X, 7 * Time.Delta);
        var handling =
            Sights.Sway * rollSwayAmt + Sights.MountOffset.Y - strafeSmoothed * strafeRoll - Sights.StrideRoll;
        // The difference between the roll the mesh has now and the one it should have. Only this
        // remainder is applied below, so the roll does not add up from frame to frame.
        var turn = Maths.TurnBetween(weaponMesh.LocalAngles.Z, initialRollAngle + weapRollAmtSmoothed + handling);

        // Turning about the muzzle also shifts the mesh, so while sighted it creeps back to its
        // resting place by 0.05 units a second. A blocking weapon is left where its roll puts it.
        if (Sights.IsZoomed && !zoomIsBlock)
            weaponMesh.LocalPosition = Maths.Approach(weaponMesh.LocalPosition, restPosition, 0.05f * Time.Delta);

        // In the parent's space, where rounding far from the world's origin cannot build up into a drift.
        var pivot = (weaponMesh.Parent ?? Object).ToLocal((muzzleFlash?.Object ?? shotOrigin ?? weaponMesh).Position);
        var about = Quaternion.About(weaponMesh.LocalRotation * Vector3.Forward, turn);
        // The mesh's origin is carried round the pivot, and the mesh is then turned by the same
        // angle. Together they leave the muzzle where it was; either one alone would swing it off
        // its place.
        weaponMesh.LocalPosition = pivot + about * (weaponMesh.LocalPosition - pivot);
        weaponMesh.Turn(0, 0, turn);
    }

    private void KeepRestingPose()
    {
        (restPosition, restScale, initialRollAngle) = (
            weaponMesh.LocalPosition,
            weaponMesh.LocalScale,
            weaponMesh.LocalAngles.Z
        );
        Object.LocalAngles = gunAngles = gunAnglesTarget;
        // Listed once, so a mesh added below the weapon later is not shaded. The muzzle flash
        // stays out because its tint carries its own fading alpha, which Shade would overwrite.
        materialList =
        [
            .. weaponMesh.AllBelow<MeshView>().Except(ignoreMeshShading).Where(view => view != muzzleFlash),
        ];
    }

    private void EaseAngles()
    {
        // The sideways offset goes into the turn about the vertical axis; OnLateFrame takes the
        // other half of MountOffset into the roll.
        var wanted = gunAnglesTarget + Vector3.Up * Sights.MountOffset.X;
        Object.LocalAngles = gunAngles = Maths.Spring(gunAngles, wanted, ref gunAngleVel, 0.14f, Time.Delta);
    }

    private void FitModelToView()
    {
        if (IsThirdPerson)
            readyTimeAmt = readyTime * 0.2f;
        // Compared with the view of the last call, so the scale is written only when the view
        // changes. The model is shrunk to a thousandth rather than disabled, and the object stays
        // active.
        if (IsThirdPerson != thirdpersonState)
            weaponMesh.LocalScale = IsThirdPerson ? new(0.001f) : restScale;
        thirdpersonState = IsThirdPerson;
    }

    private void Shade()
    {
        // Turning shadeWeapon off clears the shadow even in manual mode, and the tint then eases
        // back to white.
        shaded &= shadeWeapon;
        // The sun counts as hidden when anything in bulletMask lies between it and a point 0.25
        // below the eye. One ray per updateInterval is enough, since the tint eases between
        // results.
        if (shadeWeapon && !manualShadingMode && Arsenal.Sun is { } sun && Now > sunCheckedAt + updateInterval)
            (shaded, sunCheckedAt) = (
                Physics.Between(Eye.Position - Eye.Up * 0.25f, sun.Position, bulletMask) is not null,
                Now
            );
        if (shaded && smoothedColor.R <= Arsenal.Shade.R)
            return;

        // Covers a share of the remaining distance, a tenth at 50 frames a second, so the change
        // is quick at first and then slows.
        smoothedColor = smoothedColor.Mix(shaded ? Arsenal.Shade : Colour.White, 5 * Time.Delta);
        foreach (var view in materialList)
            view.Tint = smoothedColor;
    }

    private void CarryLight()
    {
        // In the third person the lamp goes beside the figure, at a fixed offset in its own space.
        // When zoomed, or in the first person, it sits at the eye but points along lightBase, or
        // along the weapon if there is none.
        if (IsThirdPerson && !Sights.IsZoomed)
        {
            var figure = rig.Figure?.Object ?? rig.Object;
            spotLight?.Object.Place(figure.ToWorld(new(0.5f, 0.5f, -1.2f)), figure.Rotation);
        }
        else
            spotLight?.Object.Place(
                Eye.Position,
                (lightBase ?? Object).Rotation * Quaternion.FromAngles(0, flipLightFacing ? 180 : 0, 0)
            );

        if (!Controls.Pressed(ShooterActions.Flashlight) && !(useZoomSwitch && Controls.Pressed(ShooterActions.Zoom)))
            return;

        otherfx.PlayOnce(noammoSnd);
        lightOn = !lightOn;
        ShowLight();
    }

    /// <summary>
    /// Copies lightOn to the lamp's parts, so it must be called after any change of that flag for
    /// the change to be seen.
    /// </summary>
    private void ShowLight()
    {
        lightCone?.IsShown = lightOn;
        spotLight?.Enabled = lightOn;
        pointLight?.Enabled = lightOn;
    }
}
