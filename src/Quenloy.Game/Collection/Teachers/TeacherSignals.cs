namespace Quenloy.Collection.Teachers;

/// <summary>Fired when a teacher's bonus starts; not when it is extended.</summary>
public sealed class TeacherBonusStartedSignal : Signal
{
    public required TeacherBonusType Type { get; init; }
}

/// <summary>Fired when a teacher's bonus has run out.</summary>
public sealed class TeacherBonusEndedSignal : Signal
{
    public required TeacherBonusType Type { get; init; }
}

/// <summary>Fired when a teacher's level has been set or raised.</summary>
public sealed class TeacherBonusUpdatedSignal : Signal
{
    public required TeacherBonusType Type { get; init; }
    public required bool NewLevel { get; init; }
}

/// <summary>Fired when a teacher has gained a level.</summary>
public sealed class TeacherBonusLevelUpSignal(TeacherBonusType value) : Signal<TeacherBonusType>(value)
{
    public TeacherNewLevelArgs? Args { get; init; }
}

/// <summary>Fired when a window is about to cover the secret room, and when it has left.</summary>
public sealed class TeacherFade : Signal
{
    /// <summary>The teacher who stays in view.</summary>
    public required TeacherBonusType Type { get; init; }

    /// <summary>True while the room is covered.</summary>
    public required bool Value { get; init; }

    /// <summary>The dossier button fades with the rest.</summary>
    public bool DossierFade { get; init; } = true;
}

/// <summary>Fired with true when the hearts of a teacher's new level appear, and with false when the last has landed.</summary>
public sealed class TeacherExperienceAnimationSignal(bool value) : Signal<bool>(value);

/// <summary>Takes the teachers and the room's controls away (true), or brings them back (false).</summary>
public sealed class TeacherHideSignal(bool value) : Signal<bool>(value);
