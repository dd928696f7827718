using System.Globalization;

namespace Torvane.Content;

/// <summary>
/// Writes music onto a tape. A line is steps of equal length between spaces: a note (<c>F#4</c>, <c>Bb2</c>), a
/// chord (<c>D3+F3+A3</c>), a drum stroke (<c>X</c>, or softly <c>x</c>), a rest (<c>.</c>) or a tie (<c>-</c>). Bar
/// lines (<c>|</c>) are only for the reader. A bar has four beats.
/// </summary>
internal sealed class Score(Tape tape, float beatsPerMinute)
{
    private readonly Dictionary<(Instrument, string, float), float[]> played = [];

    public static float SecondsOf(int bars, float beatsPerMinute) => bars * 240 / beatsPerMinute;

    /// <summary>Plays a line from a bar (counted from 0), as many times over as asked.</summary>
    public Score Play(
        Instrument instrument,
        float gain,
        int stepsInBar,
        string line,
        int bar = 0,
        int times = 1,
        float pan = 0
    )
    {
        var steps = line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        var step = SecondsOf(1, beatsPerMinute) / stepsInBar;
        for (var i = 0; i < steps.Length * times; i++)
        {
            var index = i % steps.Length;
            if (steps[index] is "." or "-")
                continue;

            var length = step * (1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count());
            var notes = steps[index].Split('+');
            for (var n = 0; n < notes.Length; n++)
            {
                // The notes of a chord stand apart, from left to right.
                var side = notes.Length == 1 ? pan : Maths.Lerp(-0.5f, 0.5f, n / (notes.Length - 1f));
                var samples = Sound(instrument, notes[n], length);
                tape.Add((bar * stepsInBar + i) * step, samples, notes[n] == "x" ? gain * 0.45f : gain, side);
            }
        }
        return this;
    }

    private float[] Sound(Instrument instrument, string note, float length) =>
        played.TryGetValue((instrument, note, length), out var known)
            ? known
            : played[(instrument, note, length)] = instrument
                .Note(Hertz(note), length)
                .Render(length + instrument.Ring);

    private static float Hertz(string note)
    {
        if (note is "x" or "X")
            return 0;

        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) - (note[1] == 'b' ? 1 : 0);
        var octave = int.Parse(note[^1..], CultureInfo.InvariantCulture);
        return 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);
    }
}
