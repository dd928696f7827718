namespace Torvane.Game;

// The watchers that do nothing but watch. Each bears the number of the level that it was made for.

/// <summary>The man in red must die, and must not get away.</summary>
public sealed class level_1_failed : OutcomeWatcher
{
    public required SceneObject civil_red,
        civil_blue,
        civil_green;

    protected override string? Verdict => WonBy(civil_red) ?? LostBy(civil_green, civil_blue);
    protected override string EscapeTag => Tags.CivilEnemy;
}

/// <summary>The man in green must die, and must not get away.</summary>
public sealed class level_2_failed : OutcomeWatcher
{
    public required SceneObject civil_red,
        civil_blue,
        civil_green;

    protected override string? Verdict => LostBy(civil_red) ?? WonBy(civil_green) ?? LostBy(civil_blue);
    protected override string EscapeTag => Tags.CivilEnemy;
}

/// <summary>The man in the cap must die, and the man with the bag must live.</summary>
public sealed class level_3_failed : OutcomeWatcher
{
    public required SceneObject civil_cap,
        civil_beg;

    protected override string? Verdict => WonBy(civil_cap) ?? LostBy(civil_beg);
}

/// <summary>Of six, the two in blue must die.</summary>
public sealed class level_6_failed : OutcomeWatcher
{
    public required SceneObject civil_red,
        civil_blue,
        civil_green,
        civil_red1,
        civil_blue1,
        civil_green1;

    protected override string? Verdict =>
        LostBy(civil_red, civil_red1, civil_green, civil_green1) ?? WonBy(civil_blue, civil_blue1);
}

/// <summary>One man must die.</summary>
public sealed class level_7_failed : OutcomeWatcher
{
    public required SceneObject civil;

    protected override string? Verdict => WonBy(civil);
}

/// <summary>One man must die before his helicopter is away.</summary>
public sealed class level_8_failed : OutcomeWatcher
{
    public required SceneObject civil;

    protected override string? Verdict => WonBy(civil);
    protected override string EscapeTag => Tags.EscapeHelicopter;
}

/// <summary>Two soldiers must die before their prisoner reaches the volume.</summary>
public sealed class level_9_failed : OutcomeWatcher
{
    public required SceneObject soldier_1,
        soldier_2;

    protected override string? Verdict => WonBy(soldier_1, soldier_2);
    protected override string EscapeTag => Tags.Civilian;
}

/// <summary>One man must die, unless <see cref="level_10"/> blows his store up first.</summary>
public sealed class level_10_failed : OutcomeWatcher
{
    public required SceneObject civil;

    protected override string? Verdict => WonBy(civil);
}

/// <summary>The hostage must live, and her captor must die.</summary>
public sealed class level_13_failed : OutcomeWatcher
{
    public required SceneObject civil,
        villian;

    protected override string? Verdict => LostBy(civil) ?? WonBy(villian);
}

/// <summary>The robber must die before his car is away, and his three captives must live.</summary>
public sealed class level_14_failed : OutcomeWatcher
{
    public required SceneObject civil_red,
        civil_blue,
        civil_green,
        thief;

    protected override string? Verdict => LostBy(civil_red, civil_green, civil_blue) ?? WonBy(thief);
    protected override string EscapeTag => Tags.GetawayCar;
}

/// <summary>The victim must live, and the man who means to kill him must die.</summary>
public sealed class level_15_failed : OutcomeWatcher
{
    public required SceneObject civil_victim,
        civil_perpetrator;

    protected override string? Verdict => LostBy(civil_victim) ?? WonBy(civil_perpetrator);
}

/// <summary>The gangster must die before the guard does.</summary>
public sealed class level_17 : OutcomeWatcher
{
    public required SceneObject civil_security,
        civil_gangster;

    protected override string? Verdict => WonBy(civil_gangster) ?? LostBy(civil_security);
}

/// <summary>Two men must die before their helicopter is away.</summary>
public sealed class level_18_failed : OutcomeWatcher
{
    public required SceneObject civil,
        civil_1;

    protected override string? Verdict => WonBy(civil, civil_1);
    protected override string EscapeTag => Tags.EscapeHelicopter;
}

/// <summary>Three men must die, and none may get away.</summary>
public sealed class level_20_failed : OutcomeWatcher
{
    public required SceneObject civil_red,
        civil_blue,
        civil_green;

    protected override string? Verdict => WonBy(civil_red, civil_blue, civil_green);
    protected override string EscapeTag => Tags.CivilEnemy;
}

/// <summary>The thief must die before he gets away, and the man whom he robs must live.</summary>
public sealed class level_21_fail : OutcomeWatcher
{
    public required SceneObject looch,
        civil_man;

    protected override string? Verdict => WonBy(looch) ?? LostBy(civil_man);
    protected override string EscapeTag => Tags.CivilEnemy;
}
