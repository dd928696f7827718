namespace Torvane.Game;

/// <summary>The camera of the classic levels' gun scene. Its flags outlive the scene, and rest every turntable.</summary>
public sealed partial class follow_camera : Component
{
    /// <summary>A part's page is open.</summary>
    public static bool temp { get; set; }

    /// <summary>The turntables rest.</summary>
    public static bool rot_gun { get; set; }
}
