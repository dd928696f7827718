namespace Torvane.Tests.Content;

public sealed class HandsTests : WorldTest
{
    [Theory]
    [InlineData(ClipNames.Bolt, "Bolt", 0.9f, 0.72f)]
    [InlineData(ClipNames.Reload, "Magazine", 0.8f, 3)]
    public void AMotionWorksItsPartAndPutsItBackBeforeTheNextShot(
        string clip,
        string partName,
        float progress,
        float seconds
    )
    {
        var hands = new Hands(Rifles.Campaign[0]);
        var player = hands.AddClipPlayer();
        var part = hands.Rifle.Object.Child(partName)!;
        var (rest, furthest) = (part.LocalPosition, 0f);

        player.BlendTo(clip, 0.5f);
        StepUntil(
            () =>
            {
                furthest = Math.Max(furthest, Vector3.Distance(rest, part.LocalPosition));
                return player[clip]!.Progress > progress;
            },
            withinSeconds: seconds
        );

        Assert.True(furthest > 0.06f);
        Assert.Equal(rest, part.LocalPosition);
        Assert.Equal(Vector3.Zero, hands.Object.LocalPosition);
    }
}
