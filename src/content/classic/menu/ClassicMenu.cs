namespace Torvane.Content.Classic;

/// <summary>The classic menu's scene: two front ends, one shown at a time, before one backdrop.</summary>
public sealed class ClassicMenu
{
    private readonly Hub hub;
    private readonly MissionDesk desk;

    private ClassicMenu()
    {
        // The first running atmosphere lights the scene, so the backdrop comes before the showrooms.
        Backdrop = new MenuBackdrop(Place, Hour, rifle: Rifles.Classic[ClassicArmoury.Carried]).Object;
        hub = new Hub(this);
        desk = new MissionDesk(this);
        Use(oneAtATime: ClassicFrontEnd.IsOneAtATime && !pause_game.gun_up);
    }

    public static SceneDefinition Definition { get; } =
        new(SceneNames.ClassicMenu, static () => _ = new ClassicMenu())
        {
            Prepare = static () => static () => MenuBackdrop.Prepare(Place, Hour),
        };

    internal SceneObject Backdrop { get; }

    private static Set Place => Sets.BankFront;
    private static Sky Hour => Sky.Night;

    internal static void Leave()
    {
        (ClassicFrontEnd.IsOneAtATime, GameStat.DummyStats) = (false, 0);
        Scenes.Load(SceneNames.CampaignMenu);
    }

    /// <summary>Asks whether to go back to the campaign's menu. Either front end can ask it.</summary>
    internal static Notice LeaveQuestion(SceneObject dialogs, Action stay) =>
        dialogs.Question("LEAVE", Icons.Home, "Go back to the campaign’s menu?", "LEAVE", Leave, stay);

    internal static SoundSource Music(SceneObject owner) => MenuMusic.AddTo(owner);

    internal void OpenHub()
    {
        Use(oneAtATime: false);
        hub.Rules.Start_game();
    }

    internal void OpenDesk() => Use(oneAtATime: true);

    /// <summary>The desk's first start lifts its cover, so the shop is asked for only after that.</summary>
    internal void OpenAttachments()
    {
        OpenDesk();
        desk.Rules.After(0, desk.Rules.Gun_Selection);
    }

    private void Use(bool oneAtATime) =>
        (ClassicFrontEnd.IsOneAtATime, hub.Object.IsShown, desk.Object.IsShown) = (oneAtATime, !oneAtATime, oneAtATime);
}
