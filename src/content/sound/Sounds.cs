using System.Runtime.CompilerServices;

namespace Torvane.Content;

/// <summary>
/// Every sound of the game, each balanced against the others so that it can be played at volume 1. Naming one costs
/// nothing: its samples are synthesised when speakers first want them.
/// </summary>
public static partial class Sounds
{
    static Sounds() => (All, Loops) = ([.. Catalogue.Once, .. Catalogue.Looped], Catalogue.Looped);

    /// <summary>The one-shots, and then the loops.</summary>
    public static IReadOnlyList<SoundClip> All { get; }

    /// <summary>The clips whose end runs into their beginning.</summary>
    public static IReadOnlyList<SoundClip> Loops { get; }

    /// <summary>A template whose every copy plays a clip, and is gone.</summary>
    public static Template AsTemplate(this SoundClip clip) =>
        new(
            clip.Name,
            copy =>
            {
                Audio.Play(clip);
                copy.Remove();
            }
        );

    /// <summary>Makes the one-shots ahead of need, so that none comes late. Slow: for a background thread.</summary>
    public static void WarmUp()
    {
        foreach (var clip in Catalogue.Once)
            _ = clip.Samples;
    }

    private static SoundClip Once(
        float seconds,
        float peak,
        Action<Tape> compose,
        SoundKind kind = SoundKind.World,
        [CallerMemberName] string name = ""
    ) => Clip(name, seconds, peak, compose, kind, loops: false);

    /// <summary>A report, under which the beds draw back so that its echoes are heard.</summary>
    private static SoundClip Shot(
        float seconds,
        float peak,
        Action<Tape> compose,
        [CallerMemberName] string name = ""
    ) => Clip(name, seconds, peak, compose, SoundKind.World, loops: false, ducks: true);

    private static SoundClip Loop(
        float seconds,
        float peak,
        Action<Tape> compose,
        SoundKind kind = SoundKind.World,
        [CallerMemberName] string name = ""
    ) => Clip(name, seconds, peak, compose, kind, loops: true);

    private static SoundClip Clip(
        string name,
        float seconds,
        float peak,
        Action<Tape> compose,
        SoundKind kind,
        bool loops,
        bool ducks = false
    )
    {
        var clip = new SoundClip(name, seconds, Fill, kind) { Ducks = ducks };
        (loops ? Catalogue.Looped : Catalogue.Once).Add(clip);
        return clip;

        void Fill(float[] stereo)
        {
            var tape = new Tape(stereo, loops);
            compose(tape);
            tape.Finish(peak);
        }
    }

    /// <summary>A class of its own, because the order in which the files of a partial class initialise is not fixed.</summary>
    private static class Catalogue
    {
        public static readonly List<SoundClip> Once = [];
        public static readonly List<SoundClip> Looped = [];
    }
}
