namespace Torvane.Game;

/// <summary>A head, which takes three times the damage.</summary>
public sealed class Hit_Head : FatalHitZone
{
    public Hit_Head() => (Suffix, DamageMult) = (DamageReceiver.HeadVariant, 3);

    /// <summary>A head has been hit since the classic end screen last paid for one.</summary>
    public static bool head_shot { get; set; }

    protected override void NoteHit() => head_shot = true;
}

/// <summary>The body of a character with the usual receiver.</summary>
public sealed class Hit_Body : FatalHitZone
{
    public static bool body_shot { get; set; }

    protected override void NoteHit() => body_shot = true;
}

/// <summary>The body of a character with a <see cref="damage_manager_2"/>.</summary>
public sealed class Hit_Body1 : HitZone<damage_manager_2>
{
    public static bool body_shot { get; set; }

    protected override void NoteHit()
    {
        body_shot = true;
        Log.Write("shoot");
    }
}

/// <summary>The body of something with a <see cref="damage_manager_1"/>.</summary>
public sealed class hit_body_1 : HitZone<damage_manager_1>
{
    public static bool body_shot { get; set; }

    protected override void NoteHit() => body_shot = true;
}
