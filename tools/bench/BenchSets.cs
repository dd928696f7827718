/*
 * Turns each set into a scene definition and a matching bench scene. The two are tied only by the
 * name from NameOf, under which the bench loads what the definition registers, so both must keep
 * using it.
 */
namespace Torvane.Tools;

/// <summary>Each set as a campaign level, with 25 people on the move and traffic on its roads.</summary>
internal static class BenchSets
{
    private const int People = 25;
    private const int Cars = 4;

    /// <summary>The first level that has no tutorial.</summary>
    private const int Level = 4;

    public static IEnumerable<SceneDefinition> Definitions => Sets.All.Select(Staged);

    public static IEnumerable<BenchScene> All =>
        Sets.All.Select(set => new BenchScene(NameOf(set), NameOf(set))
        {
            Saved = store => CampaignFlow.Reach(store, Level),
            Begin = player => player.Click("START"),
        });

    private static string NameOf(Set set) => $"set-{set.Name.ToLowerInvariant()}";

    private static SceneDefinition Staged(Set set)
    {
        // Index counts from zero, so level 4 has index 3.
        var level = new CampaignLevel(set, set.Perches[0], Sky.Sunset)
        {
            Index = Level - 1,
            Briefing = "A crowd passes.",
            TargetLine = "The man in the red suit",
            Story = stage =>
            {
                stage.Target(Outfit.Suit(Palette.Red)).At(set.Landmarks[0]).Doing(Activity.Phone);
                // The target is one of the 25 people, which leaves 24 to stroll.
                stage.StreetLife(standing: 0, sitting: 0, strolling: People - 1, Cars);
            },
        };
        // The same level fills every place in the campaign, so whichever one the save selects is
        // this one.
        return CampaignScene.Playing([.. Enumerable.Repeat(level, Progress.LevelCount)]) with { Name = NameOf(set) };
    }
}
