namespace Torvane.Game;

/// <summary>The object names that the rules look for. This file holds the campaign's and those that flows share.</summary>
public static partial class Names
{
    // In the gameplay scene.
    public const string DravikScript = "Dravik Script";
    public const string Levels = "Levels";
    public const string FPSCamera = "FPSCamera";
    public const string GunView = "GunView";
    public const string BriefingCamera = "briefing_cam";
    public const string TargetText = "Target Text";
    public const string TargetImageBg = "TargetImageBg";
    public const string Timer = "Timer";
    public const string WarningImage = "Warning Image";

    /// <summary>The template of the kill camera's bullet, and its copy in flight.</summary>
    public const string KillBullet = "KillBullet";
    public const string KillBulletInFlight = "KillBullet(Clone)";

    // In the levels.
    public const string Characters = "Characters";
    public const string Head = "Head";
    public const string RearTyre = "RTyre";
    public const string RealCar = "Real Car";
    public const string RealTarget = "Real Target";
    public const string OldAgent = "Old man Level 10";
    public const string AgentsKiller = "Cap Target Grey Level 10";
    public const string SportBike = "SportBike";
    public const string PathsRun = "Paths Run";
    public const string FailCube = "Fail Cube";
    public const string FailCubes = "Fail Cubes";
    public const string StopCube = "Stop Cube";
    public const string StopBossPoint = "Stop Boss Point";
    public const string StopBossPoint1 = "Stop Boss Point1";
    public const string FatCriminal = "Fat Criminal";
    public const string BlackCriminal = "Black Criminal";
    public const string EnemyGun = "Enemy Gun";
    public const string Level17 = "Level_17_new(Clone)";
    public const string Level28Script = "Level_28_new(Clone)/script_obj";

    /// <summary>The gun of armed enemy 1, 2 or 3.</summary>
    public static string NumberedEnemyGun(int number) => $"{EnemyGun}{number}";

    /// <summary>The pose that this gun takes when it is aimed.</summary>
    public static string GunPos(int number) => $"Gun Pos{number}";
}
