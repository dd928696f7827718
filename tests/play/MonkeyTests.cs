namespace Torvane.Tests.Play;

public sealed class MonkeyTests
{
    /// <summary>One seed for each kind of save: empty, half-way, rich and absurd.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_breaks_nothing(int seed)
    {
        var monkey = new Monkey(seed);

        var fault = Record.Exception(() => monkey.Play(minutes: 8));

        Assert.True(fault is null, $"Failed {monkey.Trail}\n{fault}");
        Assert.True(monkey.Visited.Count > 1, "The monkey never left the splash.");
    }
}
