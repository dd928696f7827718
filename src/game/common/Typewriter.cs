using System.Text;

namespace Torvane.Game;

/// <summary>Types a label's text out again, one character a delay. A coloured run shows in its colour as it is typed.</summary>
/// <param name="owner">Runs the typing, which stops when its object is hidden.</param>
/// <param name="delay">Scaled seconds.</param>
public sealed class Typewriter(Component owner, double delay = Typewriter.UsualDelay)
{
    public const double UsualDelay = 0.025;

    private const int OpeningLength = 15;
    private const string Closing = "</color>";

    private Scheduled? typing;

    /// <summary>What a label holds at each step of typing a text.</summary>
    public static IEnumerable<string> Steps(string text)
    {
        var typed = new StringBuilder();
        for (var k = 0; k < text.Length; )
        {
            if (text.AsSpan(k).StartsWith("<c") && k + OpeningLength <= text.Length)
            {
                var opening = text.Substring(k, OpeningLength);
                for (k += OpeningLength; k < text.Length && text[k] != '<'; k++)
                    yield return typed.Append(opening).Append(text[k]).Append(Closing).ToString();
                k += Closing.Length;
            }
            else if (text[k++] is not '<' and var character)
                typed.Append(character);
            yield return typed.ToString();
        }
    }

    /// <summary>Stops any typing under way, and types this text, or else the one that the label holds.</summary>
    public void Type(Label label, string? text = null)
    {
        Stop();
        typing = owner.Run(Typing(label, text ?? label.Text));
    }

    public void Stop() => typing?.Stop();

    private IEnumerable<Wait> Typing(Label label, string text)
    {
        label.Text = "";
        foreach (var typed in Steps(text))
        {
            label.Text = typed;
            yield return Wait.Seconds(delay);
        }
    }
}
