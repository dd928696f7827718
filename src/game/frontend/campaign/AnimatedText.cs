namespace Torvane.Game;

/// <summary>The level list's statement panel, which types out the selected mission.</summary>
public sealed class AnimatedText : Component
{
    public required Label TextArea { get; init; }
    public required Label mission_number { get; init; }

    /// <summary>A picture for each rifle.</summary>
    public required IReadOnlyList<SceneObject> guns_img { get; init; }

    /// <summary>The level whose statement is shown, from 0.</summary>
    public int stringIndex { get; private set; }

    private Typewriter Typing => field ??= new(this);

    /// <summary>Takes up the selected mission, and types the statement of this index.</summary>
    public void mission_heading(int val)
    {
        var number = Store.GetInt(SavedKeys.LevelNum);
        mission_number.Text = $"MISSION {number}";
        stringIndex = number - 1;
        Type(val);
    }

    /// <summary>Shows the whole statement at once.</summary>
    public void textcall()
    {
        Typing.Stop();
        TextArea.Text = MissionStatements.Plain.Nearest(stringIndex);
    }

    protected override void OnEnable()
    {
        MyLevelSelection.KeepProgressInList();
        if (Progress.IsReturningPlayer)
        {
            stringIndex = Progress.NextLevel;
            mission_number.Text = $"MISSION {stringIndex + 1}";
            // The panel has gone back to the next level, so the list's highlight must not stay on another.
            MyLevelSelection.instance?.SelectMission(stringIndex + 1);
        }
        else if (Progress.IsNewPlayer)
        {
            Progress.SelectLevel(stringIndex = 0);
            Scene.FindTagged(Tags.MissionText)?.Get<Label>()?.Text = "MISSION  1";
        }
        Type(stringIndex);
        guns_img.ShowOnly(Progress.Rifle);
    }

    protected override void OnStart() => MyLevelSelection.instance?.SelectMission(Progress.NextLevel + 1);

    private void Type(int index)
    {
        TextArea.Text = MissionStatements.Plain.Nearest(index);
        Typing.Type(TextArea);
    }
}

/// <summary>Types the short statement of a mission in the level list.</summary>
public sealed class AnimatedText1 : Component
{
    public required IReadOnlyList<string> MissionStateMent { get; init; }
    public required Label text_short_desp { get; init; }

    private Typewriter Typing => field ??= new(this);

    public void typewriter_of_heading(int val)
    {
        text_short_desp.Text = MissionStateMent.Nearest(val);
        Typing.Type(text_short_desp);
    }

    protected override void OnEnable()
    {
        if (Progress.IsReturningPlayer)
            typewriter_of_heading(Progress.NextLevel);
        else if (Progress.HasWonTutorial)
            Typing.Type(text_short_desp);
        else
        {
            Progress.SelectLevel(0);
            typewriter_of_heading(0);
        }
    }
}

/// <summary>Shows the short statement of the level being played.</summary>
public sealed class AnimatedText2 : Component
{
    public required IReadOnlyList<string> MissionStateMent { get; init; }
    public required Label text_short_desp { get; init; }

    protected override void OnEnable() => text_short_desp.Text = MissionStateMent.Nearest(Progress.Level);
}

/// <summary>Shows the fuller statement of the level being played.</summary>
public sealed class AnimatedText3 : Component
{
    public required Label mission_briefing { get; init; }
    public Label? text_desp { get; init; }

    protected override void OnEnable()
    {
        mission_briefing.Text = MissionStatements.Variants[Progress.Level];
        text_desp?.Text = mission_briefing.Text;
    }
}
