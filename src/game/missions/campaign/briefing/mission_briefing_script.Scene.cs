namespace Torvane.Game;

// What the scene supplies.
public sealed partial class mission_briefing_script
{
    /// <summary>
    /// A template for each level. Its root carries the level's record, and its first three children are where the
    /// briefing's camera starts, what that camera looks at, and where the player stands.
    /// </summary>
    public required IReadOnlyList<Template> Levels { get; init; }

    // The texts and the limits of the yaw, one for each level.
    public required IReadOnlyList<string> short_briefing_strings { get; init; }
    public required IReadOnlyList<string> detail_briefing_strings { get; init; }
    public required IReadOnlyList<string> Texts_target { get; init; }
    public required IReadOnlyList<float> minX { get; init; }
    public required IReadOnlyList<float> maxX { get; init; }

    public required SceneObject player { get; init; }
    public required SceneObject fps_camera { get; init; }
    public required SceneObject GunViewCamera { get; init; }

    /// <summary>The briefing's camera.</summary>
    public required Camera enemy_focus_camera { get; init; }

    public required SceneObject briefing_panel { get; init; }
    public required Label mission_number_text { get; init; }
    public required Label mission_short_briefing { get; init; }
    public required Label mission_detail_briefing { get; init; }

    /// <summary>The frame of a briefing on half the screen.</summary>
    public required SceneObject split_screen_img_lvl13 { get; init; }
    public required Template ClickSound { get; init; }

    /// <summary>The line that names the target during play.</summary>
    public required Label TargetText { get; init; }

    /// <summary>The line in which a level's script may show the score.</summary>
    public required Label score_text { get; init; }
    public required SceneObject bullet_lost_img { get; init; }
    public required SceneObject tutorial_gameobject { get; init; }

    public required LookPad look_touch_pad { get; init; }
    public required Slider ZoomSlider { get; init; }
    public SceneObject? SliderButton { get; init; }
    public required SceneObject pause_btn { get; init; }

    public bool home_promo_pressed { get; set; }
    public bool restart_promo_pressed { get; set; }
    public bool next_promo_pressed { get; set; }
}
