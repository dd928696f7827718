namespace Torvane.Content;

/// <summary>The menus' music, at the volume that the music setting gives it.</summary>
internal static class MenuMusic
{
    public static SoundSource AddTo(SceneObject owner) =>
        owner
            .AddChild("Music")
            .Add(
                new SoundSource
                {
                    Clip = Sounds.MenuMusic,
                    Loops = true,
                    PlaysWhenEnabled = true,
                    Volume = Store.GetFloat(SavedKeys.Music, absent: 1),
                }
            );
}
