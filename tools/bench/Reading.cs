/*
 * Pairs a measurement with its upper limit and formats the line that the bench prints.
 */
using System.Globalization;

namespace Torvane.Tools;

/// <summary>One measured value, held against its budget.</summary>
internal sealed record Reading(string Name, double Value, string Unit, double Budget)
{
    /// <summary>
    /// Negated so that NaN, from a failed measurement, counts as over.
    /// </summary>
    public bool IsOver => !(Value <= Budget);

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Name} {Value:0.###} {Unit} {Budget} {(IsOver ? "OVER" : "ok")}");
}
