namespace Torvane.Content;

/// <summary>The game as every host runs it. A host adds what is its own with <c>with</c>.</summary>
public static class GameSetup
{
    public static WorldSetup For(SavedStore store) =>
        new()
        {
            Scenes = SceneList.All,
            Store = store,
            LayerTable = Layers.Table,
            Services = StandIns.Services(),
        };
}
