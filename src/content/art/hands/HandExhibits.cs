/*
 * Builds pictures of the first-person hands, one for each campaign rifle at idle and several for
 * each of the other motions. Moments turns points in a clip into frame counts, and Show plays the
 * clip from its start in front of an eye-level camera.
 */
namespace Torvane.Content;

/// <summary>The gallery's pictures of the hands, as the player sees them.</summary>
internal static class HandExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            .. Rifles.Campaign.Select(
                (design, number) => new Exhibit($"hands-rifle-{number}", () => Show(design, HandMotions.Idle))
            ),
            .. Moments(HandMotions.Draw, 0.4f),
            .. Moments(HandMotions.Shoot, 0.15f),
            .. Moments(HandMotions.Bolt, 0.12f, 0.25f, 0.4f, 0.55f, 0.8f, 0.9f),
            .. Moments(HandMotions.Reload, 0.06f, 0.12f, 0.16f, 0.2f, 0.28f, 0.4f, 0.55f, 0.62f, 0.69f, 0.72f),
        ];

    /// <summary>
    /// Progress runs from 0 to 1. For Reload, 0.4 x 3.6 is 1.44 seconds, when the magazine is held
    /// out; the cast drops any part of a frame.
    /// </summary>
    private static IEnumerable<Exhibit> Moments(AnimationClip clip, params float[] progress) =>
        progress.Select(
            (share, i) =>
                new Exhibit(
                    $"hands-{clip.Name.ToLowerInvariant()}-{i + 1}",
                    () => Show(Rifles.Campaign[1], clip),
                    (int)(share * clip.Length * Clock.FramesPerSecond)
                )
        );

    private static void Show(RifleDesign design, AnimationClip clip)
    {
        Gallery.Studio();
        var camera = Gallery.View(new(0, 1.7f, 0), new(0, 1.7f, 10), Hands.FieldOfView);
        var player = new Hands(design, camera.Object).AddClipPlayer();
        // The clip is chosen by name, and before Play, which starts the default.
        player.DefaultClip = clip.Name;
        player.Play();
    }
}
