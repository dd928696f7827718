/*
 * Holds the sounds of menus and results, each a property whose initialiser makes one clip that all
 * callers share. Once takes the clip's length in seconds and a function that fills a tape. Short
 * sounds add waves straight to the tape, while the tunes go through a Score, which turns a tempo
 * and a string of notes into times. Where there is reverb it comes last, so that it covers all
 * that was laid down before.
 */
using static Torvane.Content.Instruments;
using static Torvane.Content.Waves;

namespace Torvane.Content;

// What screens say.
public static partial class Sounds
{
    public static SoundClip Click { get; } =
        Once(
            0.1f,
            0.3f,
            tape => tape.Add(0, 0.04f, Tick(3000), 0.5f).Add(0, 0.08f, Sine(Glide(1100, 700, 0.03f)).Struck(0.07f)),
            SoundKind.Interface
        );

    /// <summary>A peg of the reward wheel passing the pointer.</summary>
    public static SoundClip WheelTick { get; } =
        Once(0.07f, 0.25f, tape => tape.Add(0, 0.06f, Tick(1700) + Metal(620, 0.04f) * 0.5f), SoundKind.Interface);

    /// <summary>
    /// The second note is a fourth above the first and ends at 0.06 + 0.44, just as the clip does,
    /// so lengthen both together.
    /// </summary>
    public static SoundClip Coin { get; } =
        Once(
            0.5f,
            0.28f,
            tape => tape.Add(0, 0.1f, Metal(1976, 0.2f), 0.7f).Add(0.06f, 0.44f, Metal(2637, 0.5f)),
            SoundKind.Interface
        );

    /// <summary>A shower of coins.</summary>
    public static SoundClip Coins { get; } =
        Once(
            1.6f,
            0.36f,
            tape =>
            {
                // A fixed seed gives the same shower each time the clip is made.
                var dice = new Dice(9);
                // The last coin starts by 1.05 s and ends by 1.4 s, which leaves 0.2 s for the
                // echoes. Levels fall from 1 to about 0.35; the f in 26f keeps the division from
                // being a whole-number one, which would give 0 throughout.
                for (var i = 0; i < 18; i++)
                    tape.Add(
                        i * 0.06f + dice.Range(0, 0.03f),
                        0.35f,
                        Metal(dice.Range(2200, 3500), 0.35f),
                        1 - i / 26f,
                        dice.Range(-0.6f, 0.6f)
                    );
                tape.Reverb(0.7f, 0.25f);
            },
            SoundKind.Interface
        );

    /// <summary>Something bought and fitted.</summary>
    public static SoundClip Purchase { get; } =
        Once(
            1.4f,
            0.45f,
            tape =>
            {
                SeatMagazine(tape, 0);
                // Three rests of a sixteenth, 0.075 s each at this tempo, hold the bells back
                // until 0.225 s, after the magazine has begun to seat.
                new Score(tape, 200).Play(Bell, 0.6f, 16, ". . . D5 A5 D6+F#6");
                tape.Reverb(0.9f, 0.3f);
            },
            SoundKind.Interface
        );

    /// <summary>Something that cannot be had.</summary>
    public static SoundClip Refusal { get; } =
        Once(0.45f, 0.28f, tape => new Score(tape, 130).Play(Strings, 1, 16, "F3+B3 D3+G#3 -"), SoundKind.Interface);

    public static SoundClip Win { get; } =
        Once(
            3.6f,
            0.6f,
            tape =>
            {
                // The parts count in different steps, 12, 4 or 16 to the bar, yet meet on the
                // fourth beat, about 1.36 s in: nine steps of brass, three of bass or twelve of
                // bell. Move one and the final D major chord comes apart.
                new Score(tape, 132)
                    .Play(Brass, 0.5f, 12, "A3+D4 A3+D4 A3+D4 Bb3+F4 - - C4+G4 - - D4+F#4+A4+D5 - - - - - - -")
                    .Play(Bass, 0.6f, 4, "D2 Bb1 C2 D2 - -")
                    .Play(Tom, 0.6f, 12, "x x x X . . X . . X")
                    .Play(Cymbal, 0.25f, 4, ". . . X")
                    .Play(Bell, 0.22f, 16, ". . . . . . . . . . . . D5 F#5 A5 D6 F#6 A6", pan: 0.3f);
                tape.Reverb(1.6f, 0.4f);
            },
            SoundKind.Interface
        );

    public static SoundClip Loss { get; } =
        Once(
            3.8f,
            0.55f,
            tape =>
            {
                // The brass changes chord on each of the first three beats, with a drum under
                // each, and holds the last for six steps. It ends at about 3.1 s, and the rest of
                // the clip is left to the reverb.
                new Score(tape, 96)
                    .Play(Brass, 0.5f, 8, "F3+A3+D4 - E3+G3+C#4 - D3+F3+G#3 - - - - -")
                    .Play(Bass, 0.6f, 8, "D2 - A1 - D2 - - - - -")
                    .Play(Tom, 0.7f, 4, "X x X");
                tape.Reverb(2, 0.45f);
            },
            SoundKind.Interface
        );
}
