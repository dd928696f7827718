namespace Torvane.Content.Chapter;

/// <summary>The scene in which every mission is played. Only the current mission's content is built.</summary>
public static class MissionScene
{
    /// <summary>The player starts this many degrees from whom the cinematic showed, toward the middle of the set.</summary>
    private const float StartAside = 9;

    /// <summary>The scene that plays these missions, one for each number.</summary>
    public static SceneDefinition Playing(IReadOnlyList<Mission> missions) =>
        new(SceneNames.ChapterLevel, () => Build(missions.Nearest(MissionCatalogue.Current - 1)))
        {
            Prepare = () => missions.Nearest(MissionCatalogue.Current - 1).Prepare,
        };

    private static void Build(Mission mission)
    {
        // A saved number that is no mission's would leave the rules with nothing to start.
        Store.SetInt(SavedKeys.CurrentMission, mission.Number);
        StandIns.AddAds();
        var general = NewGeneral();
        var hud = new MissionHud(MissionCatalogue.Find(mission.Number)!.Objective, general.PauseFunction);
        (general.thisCanvas, general.heathFg) = (hud.Canvas, hud.Health);
        (general.bloodUi, general.headShot) = (hud.Blood, hud.HeadShot);

        // An ended mission waits some seconds for its panel, and has nothing left to pause.
        general.Object.Add(new Watcher(() => hud.Pause.IsShown = general.Outcome == General.Ending.None));
        var stage = new MissionStage(mission);
        MissionPanels.AddTo(general, stage);
        var featured = stage.Featured;
        var start = mission.Perch.Stand.Toward(featured.Position);
        start = start.Turned(MathF.CopySign(StartAside, Maths.TurnBetween(start.Yaw, mission.Perch.Stand.Yaw)));
        var pitch = (featured.Position - mission.Perch.Eye).Pitch;
        general.player = NewRig(mission, general, hud, pitch).Object;

        var slot = mission.Number - 1;
        general.levels[slot] = stage.Root;
        general.positions[slot] = new SceneObject("Start") { Position = start, Rotation = start.Rotation };
        var view = Quaternion.FromAngles(pitch, start.Yaw, 0);
        general.levelAnimator[slot] = StartCinematic.Make(general, stage, view);
        general.cinematics[slot] = general.levelAnimator[slot]!.Object;

        EnterTargets(general, [.. stage.Hostiles.Select(hostile => hostile.Mind)]);
        if (mission.Number == 1)
            MissionTutorial.AddTo(hud, featured);
    }

    private static General NewGeneral()
    {
        // The controller takes a sound source on its own object to mean that it should keep quiet.
        var sounds = new SceneObject("Sounds");
        sounds.Add(
            new SoundSource
            {
                Clip = Sounds.Wind,
                Loops = true,
                PlaysWhenEnabled = true,
            }
        );
        return new SceneObject("General").Add(
            new General
            {
                bgSoundCalm = sounds.Add(new SoundSource { Clip = Sounds.CalmMusic, Loops = true }),
                bgSoundChaos = sounds.Add(new SoundSource { Clip = Sounds.AlarmMusic, Loops = true }),
                shootingSound = sounds.Add(new SoundSource { Clip = Sounds.EnemyBurst }),
                endAudio = sounds.Add(new SoundSource()),
                zoomSound = sounds.Add(new SoundSource()),
                zoomIn = Sounds.ZoomIn,
                attackClip = Sounds.Alarm,
                damageClip = Sounds.PlayerHit,
                completedClip = Sounds.Win,
            }
        );
    }

    private static ChapterRig NewRig(Mission mission, General general, MissionHud hud, float pitch)
    {
        if (mission.Path == ShootingPath.ScopeSniper)
            return new ScopeSniperRig(hud, pitch);

        hud.Zoom.Changed = _ => general.ZoomSoundPlay();
        return new WeaponScriptRig(hud, pitch);
    }

    private static void EnterTargets(General general, List<CharacterGenericHandler> targets)
    {
        var gunmen = targets.FindAll(target => target.characterClass == CharacterClass.Soldier);

        // In mission 25 the fire comes from whoever is not running for the alarm.
        general.m25 = gunmen.MinBy(gunman => gunman.soldierType == SoldierTypes.Runner);
        (general.m29_1, general.m29_2) = (gunmen.ElementAtOrDefault(0), gunmen.ElementAtOrDefault(1));

        List<CharacterGenericHandler?> slots = [.. targets];
        if (slots.Count > MissionCompletionScript.UntestedSlot)
            slots.Insert(MissionCompletionScript.UntestedSlot, null);
        general.Object.Add(new MissionCompletionScript { missionChars = slots });
    }
}
