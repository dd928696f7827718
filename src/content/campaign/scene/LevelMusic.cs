/*
 * Gives the player a looping source that starts silent, then on every frame moves its volume
 * toward the saved music setting, or toward zero once the level is over.
 */
namespace Torvane.Content;

/// <summary>A level's music: calm until the alarm is raised, and silent for the kill camera and the result.</summary>
public sealed class LevelMusic : Component
{
    private const float FadePerSecond = 1.5f;

    public required SoundSource Source { get; init; }

    public static void AddTo(SceneObject player)
    {
        var source = new SoundSource
        {
            Clip = Sounds.CalmMusic,
            Loops = true,
            PlaysWhenEnabled = true,
            Volume = 0,
        };
        player.Add(new LevelMusic { Source = player.Add(source) });
    }

    protected override void OnFrame()
    {
        var isOver = Gun.dummyVar || GameStat.instance is { HasEnded: true };
        var wanted = isOver ? 0 : Store.GetFloat(SavedKeys.Music);
        Source.Volume = Maths.Approach(Source.Volume, wanted, FadePerSecond * Clock.RealDelta);
        // The clip comparison lets the switch happen once; without it Play would be called on
        // every frame of the alarm.
        if (isOver || LevelAIScript.instance is null || Source.Clip == Sounds.AlarmMusic)
            return;

        Source.Clip = Sounds.AlarmMusic;
        Source.Play();
    }
}
