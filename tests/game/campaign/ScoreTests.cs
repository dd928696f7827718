/*
 * Checks that a kill is scored by its distance and that the score is drawn legibly. The tests
 * shoot someone in a FiringRange, wait on the ScoreManager's fields, and then compare them with
 * the marks that the overlay drew. Written and Overlaps reduce those marks to their texts and to a
 * test of whether two rectangles collide. A frame or more is stepped between a change in the score
 * and a look at the marks.
 */
namespace Torvane.Tests.Game;

public sealed class ScoreTests
{
    /// <summary>Far off to the left, where no one else stands in the way.</summary>
    private static readonly Vector3 Place = new(-9, 0, 74.5f);

    /// <summary>A kill at 75 m is worth (7 + 1) × 10.</summary>
    private const int Award = 80;

    [Theory]
    // The kill camera's bullet takes the last target.
    [InlineData(Tags.Target)]
    // With another left, the rifle's head shot kills a "Criminal" at once.
    [InlineData(Tags.Criminal)]
    // A wrong shot kills an innocent.
    [InlineData(Tags.Innocent)]
    public void A_kill_in_a_level_shows_its_distance_and_award_beside_the_running_score(string tag)
    {
        // The person to be shot comes first, so index 0 is right for each tag; an extra target
        // follows unless he is the target himself.
        var range = new FiringRange(tag == Tags.Target ? [tag] : [tag, Tags.Target]).Begin();
        // Switched off before the move, so that his own navigation does not walk him away from the
        // measured place.
        range[0].Object.Get<Navigator>()!.Enabled = false;
        range[0].Object.Teleport(Place);
        var score = Assert.Single(Scene.All<ScoreManager>());
        Assert.NotNull(score.skin);

        range.ShootHead(0);
        range.Player.WaitUntil(() => score.Score > 0, 20, "the score");
        range.Player.Step();

        // Place lies about 75.04 m from the origin, the root of 9² + 74.5², and the recorded
        // distance may be up to 2 m less.
        Assert.InRange(score.lastestDistance, Place.Length() - 2, Place.Length());
        Assert.Equal((Award, Award, score.lastestDistance), (score.Score, score.scorePlus, score.BestDistance));
        var metres = $"{(int)score.lastestDistance} M.";
        // The texts are compared in drawing order: the running score and best distance, then the
        // award with its own distance. After a first kill both distances are the same.
        Assert.Equal(["SCORE", $"{Award}", "BEST", metres, $"+{Award}", metres], Written());

        range.Player.WaitUntil(() => !score.showdistance, 10, "the award to go");
        range.Player.Step();
        Assert.Equal(["SCORE", $"{Award}", "BEST", metres], Written());
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(2560, 1440)]
    public void The_score_and_an_award_stand_clear_of_every_control_and_notice(int width, int height)
    {
        // The display is resized between building the range and beginning it, so the level starts
        // at the size under test.
        var range = new FiringRange([Tags.Criminal, Tags.Criminal]);
        (Display.Width, Display.Height) = (width, height);
        range.Begin();
        // Shown by hand, because the shot below hits and the notice has to be on screen together
        // with the award.
        mission_briefing_script.instance!.bullet_lost_img.Show();
        var score = Scene.Find<ScoreManager>()!;

        // The rifle kills him at once and leaves the player in the scope.
        range.ShootHead(0);
        range.Player.WaitUntil(() => score.showdistance, 5, "the award");
        range.Player.Wait(0.5);

        var plates = Overlay.Marks.Where(mark => mark.Sprite == score.skin!.Plate).Select(mark => mark.Pixels).ToList();
        Assert.Equal(2, plates.Count);
        // The width limit applies to labels and controls alike: on a display 960 wide, a widget of
        // 480 or more is left out.
        var others = Widgets
            .Arrange()
            .Where(widget => widget is Label { Text.Length: > 0 } or Interactive && widget.Pixels.Width < width / 2f)
            .ToList();
        // These two checks keep the overlap test from passing merely because the widgets were not
        // found.
        Assert.Contains(others, widget => widget is Label { Text: "PAUSE" });
        Assert.Contains(others, widget => widget is Label { Text: "SHOT MISSED" });
        foreach (var plate in plates)
        {
            Assert.True(plate is { X: >= 0, Y: >= 0 } && plate.Right <= width && plate.Bottom <= height, $"{plate}");
            Assert.Empty(others.Where(widget => Overlaps(plate, widget.Pixels)).Select(widget => widget.Object.Name));
        }
        Assert.False(Overlaps(plates[0], plates[1]));
    }

    [Fact]
    public void A_level_that_keeps_a_score_of_its_own_shows_only_that_one()
    {
        var range = new FiringRange([Tags.Criminal, Tags.Criminal]).Begin();
        var score = Scene.Find<ScoreManager>()!;
        // Proves that the score is drawn at first, so the empty list at the end is the work of the
        // level's own score text.
        range.Player.Step();
        Assert.Contains("SCORE", Written());

        mission_briefing_script.instance!.score_text.Object.Show();
        range.ShootHead(0);
        range.Player.WaitUntil(() => score.showdistance, 5, "the award");
        range.Player.Step();

        Assert.Empty(Written());
    }

    /// <summary>
    /// OfType drops the marks whose text is null, such as those that carry only a sprite.
    /// </summary>
    private static List<string> Written() => [.. Overlay.Marks.Select(mark => mark.Text).OfType<string>()];

    /// <summary>
    /// Rectangles that merely touch have an intersection without width or height and do not count
    /// as overlapping.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };
}
