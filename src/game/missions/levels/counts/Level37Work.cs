/*
 * Sets one timer at the start, and when it ends hands all four characters to Behaviour_AI.Scatter
 * in a single call.
 */
namespace Torvane.Game;

/// <summary>Four people break into a run after twenty seconds.</summary>
public sealed class Level37Work : Component
{
    public const double RunsAfter = 20;

    public required Behaviour_AI FunkyBoy { get; init; }
    public required Behaviour_AI BlackShirtShort { get; init; }
    public required Behaviour_AI WhiteBeared { get; init; }
    public required Behaviour_AI FemaleWithCoat { get; init; }

    /// <summary>
    /// Depends on time alone: neither shots nor the count of targets is consulted here.
    /// </summary>
    protected override void OnStart() =>
        After(RunsAfter, () => Behaviour_AI.Scatter(FunkyBoy, BlackShirtShort, WhiteBeared, FemaleWithCoat));
}
