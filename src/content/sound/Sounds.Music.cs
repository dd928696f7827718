/*
 * Composes the looping music. Each property gives Loop a length in bars and a method that writes
 * the same number of bars on a tape. In those methods the order of calls shapes the sound: an echo
 * or reverb works on what is already on the tape, so parts played after it stay dry. Melodies
 * therefore come first, and bass, kick and hat last.
 */
using static Torvane.Content.Instruments;

namespace Torvane.Content;

// The three pieces. All are in D minor and share the rising figure D, F, A, so that one can follow another.
public static partial class Sounds
{
    /// <summary>
    /// Each tempo sets both the loop's length and the speed of its score, so the two cannot drift
    /// apart. A bar has four beats: 16 bars at 96 last 40 s.
    /// </summary>
    private const float MenuTempo = 96;
    private const float CalmTempo = 72;
    private const float AlarmTempo = 144;

    /// <summary>Loop: the theme, first on the piano and then on the horns over drums.</summary>
    public static SoundClip MenuMusic { get; } =
        Loop(Score.SecondsOf(16, MenuTempo), 0.5f, ComposeMenu, SoundKind.Music);

    /// <summary>Loop: waiting at the scope. A clock, a slow pulse and fragments of the theme.</summary>
    public static SoundClip CalmMusic { get; } =
        Loop(Score.SecondsOf(8, CalmTempo), 0.3f, ComposeCalm, SoundKind.Music);

    /// <summary>Loop: they are shooting back.</summary>
    public static SoundClip AlarmMusic { get; } =
        Loop(Score.SecondsOf(16, AlarmTempo), 0.5f, ComposeAlarm, SoundKind.Music);

    private static void ComposeMenu(Tape tape)
    {
        // One chord to a bar. The eight bars end on A major, which pulls back to the D minor they
        // start with, both at the repeat and where the loop closes.
        const string chords =
            "D3+A3+F4 | D3+A3+E4 | Bb2+F3+D4 | C3+G3+E4 | D3+A3+F4 | F3+A3+C4 | G2+Bb3+D4 | A2+E3+C#4";
        const string theme =
            "D4 - F4 - A4 - - - | G4 - F4 E4 - - . . | D4 - F4 - Bb4 - - A4 | G4 - - - - - . . | "
            + "D4 - F4 - A4 - - D5 | C5 - - A4 - - F4 - | G4 - Bb4 - A4 - G4 F4 | E4 - - - - - . .";
        const string ripple =
            "D4 A4 D5 A4 F5 A4 D5 A4 | D4 A4 D5 A4 E5 A4 D5 A4 | Bb3 F4 Bb4 F4 D5 F4 Bb4 F4 | C4 G4 C5 G4 E5 G4 C5 G4 | "
            + "D4 A4 D5 A4 F5 A4 D5 A4 | F4 A4 C5 A4 F5 A4 C5 A4 | G3 G4 Bb4 G4 D5 G4 Bb4 G4 | A3 E4 A4 E4 C#5 E4 A4 E4";
        const string bass =
            "D2 - - D2 - - D2 . | D2 - - D2 - - C2 . | Bb1 - - Bb1 - - Bb1 . | C2 - - C2 - - C2 . | "
            + "D2 - - D2 - - D2 . | F2 - - F2 - - F2 . | G1 - - G1 - - G1 . | A1 - - A1 - - C#2 .";

        var score = new Score(tape, MenuTempo);
        // The ripple runs through all 16 bars, but the piano has the theme only for the first
        // eight. These two go first because they alone are to have the echo.
        score.Play(Pluck, 0.17f, 8, ripple, times: 2, pan: 0.3f).Play(Keys, 0.36f, 8, theme, pan: -0.15f);
        // The delays are 3 and 6 sixteenths of a bar, about 0.47 s and 0.94 s, so the repeats fall
        // on the beat's own grid at any tempo.
        tape.Echo(
            2600,
            (Score.SecondsOf(1, MenuTempo) * 3 / 16, 0.3f),
            (Score.SecondsOf(1, MenuTempo) * 6 / 16, 0.14f)
        );
        // Bars count from 0. The horns take over the theme at bar 8, the tom fills bar 7 to lead
        // into them, and the cymbal's eight-bar pattern strikes at bars 0 and 8.
        score
            .Play(Pad, 0.2f, 1, chords, times: 2)
            .Play(Brass, 0.36f, 8, theme, bar: 8, pan: -0.1f)
            .Play(Snare, 0.24f, 16, ". . . . X . . . . . . . X . . x", bar: 8, times: 8)
            .Play(Tom, 0.35f, 16, ". . . . . . . . x . x x X . X x", bar: 7)
            .Play(Cymbal, 0.1f, 1, "X . . . . . . .", times: 2);
        tape.Reverb(2.4f, 0.5f);
        // The first kick pattern covers bars 0 to 7 and the second 8 to 15. The hat's pattern is a
        // quarter of a bar, so 48 of them from bar 4 reach the end of bar 15.
        score
            .Play(Bass, 0.3f, 8, bass, times: 2)
            .Play(Kick, 0.3f, 8, "X . . x . . . .", times: 8)
            .Play(Kick, 0.36f, 8, "X . . X . . x .", bar: 8, times: 8)
            .Play(Hat, 0.1f, 16, "x . X x", bar: 4, times: 48, pan: -0.4f);
    }

    private static void ComposeCalm(Tape tape)
    {
        const string fragments =
            ". . D5 F5 A5 - - - | . . . . E5 - - - | . . D5 F5 Bb5 - - - | . . A5 - - - - - | "
            + ". . G4 Bb4 D5 - - - | . . . . F5 - E5 - | . . . . D5 - - - | . . C#5 - - - - -";

        var score = new Score(tape, CalmTempo);
        score.Play(Keys, 0.24f, 8, fragments);
        tape.Echo(
            2200,
            (Score.SecondsOf(1, CalmTempo) * 3 / 16, 0.4f),
            (Score.SecondsOf(1, CalmTempo) * 6 / 16, 0.22f)
        );
        // At one step to a bar, the strokes in the pad's string part the harmonies and not the
        // bars: three chords of two bars and two of one make eight. In the last two, D4 falls to
        // C#4.
        score
            .Play(Pad, 0.2f, 1, "D3+A3+E4 - | Bb2+F3+D4 - | G2+D3+Bb3 - | A2+E3+D4 | A2+E3+C#4")
            .Play(Pluck, 0.16f, 8, "D3 . . D3 . . A2 .", times: 8, pan: -0.3f);
        tape.Reverb(3, 0.6f);
        // The hat is the clock: 32 pairs of eighths fill the eight bars with a tick about every
        // 0.42 s. The kick's pattern is half a bar long, hence 16 times.
        score
            .Play(Bass, 0.2f, 1, "D2 - | Bb1 - | G1 - | A1 -")
            .Play(Kick, 0.26f, 16, "X . x . . . . .", times: 16)
            .Play(Hat, 0.06f, 8, "X x", times: 32, pan: 0.5f);
    }

    private static void ComposeAlarm(Tape tape)
    {
        // The first twelve sixteenths of each bar fall into threes, which push against the four
        // even beats of the kick; the last four run back to the beat.
        const string drive =
            "D4 D4 F4 D4 D4 A4 D4 D4 F4 D4 D4 A4 G4 F4 E4 F4 | D4 D4 F4 D4 D4 A4 D4 D4 F4 D4 D4 Bb4 A4 G4 F4 E4 | "
            + "D4 D4 F4 D4 D4 Bb4 D4 D4 F4 D4 D4 Bb4 A4 G4 F4 G4 | C#4 C#4 E4 C#4 C#4 A4 C#4 C#4 E4 C#4 C#4 A4 Bb4 A4 G4 E4";
        const string bass =
            "D2 D2 D2 D2 D2 D2 F2 D2 | D2 D2 D2 D2 D2 D2 C2 C2 | Bb1 Bb1 Bb1 Bb1 Bb1 Bb1 D2 Bb1 | A1 A1 A1 A1 A1 A1 C#2 E2";
        const string stabs =
            "D3+A3+D4 . . D3+A3+D4 . . . . | . . . . . . C3+G3+C4 . | Bb2+F3+D4 . . Bb2+F3+D4 . . . . | A2+E3+C#4 - - - . . . .";
        const string call =
            "D5 - F5 - | A5 - - G5 | F5 - D5 - | E5 - - - | D5 - F5 - | A5 - - D6 | Bb5 - A5 G5 | A5 - - -";

        // Each pattern's length times its repeats must come to 16 bars, as with four bars of drive
        // 4 times or two of snare 8 times. The call is the exception: it waits until bar 8 and
        // plays its eight bars once.
        var score = new Score(tape, AlarmTempo);
        score
            .Play(Strings, 0.22f, 16, drive, times: 4, pan: 0.3f)
            .Play(Brass, 0.22f, 8, stabs, times: 4)
            .Play(Brass, 0.27f, 4, call, bar: 8, pan: -0.25f)
            .Play(Snare, 0.32f, 16, ". . . . X . . . . . . . X . . . | . . . . X . . . . . . x X . x x", times: 8)
            .Play(Tom, 0.36f, 16, "X . . x . . X . . . x . . . x .", times: 16, pan: -0.2f)
            .Play(Cymbal, 0.15f, 1, "X . . .", times: 4);
        tape.Reverb(1.4f, 0.35f);
        // One kick on every beat makes 64 in 16 bars, and the hat's quarter-bar pattern needs 64
        // as well.
        score
            .Play(Bass, 0.34f, 8, bass, times: 4)
            .Play(Kick, 0.38f, 4, "X", times: 64)
            .Play(Hat, 0.13f, 16, "x x X x", times: 64, pan: -0.4f);
    }
}
