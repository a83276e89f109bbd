namespace Quenloy.Framework.Ui.Audio;

/// <summary>Mutes (true) or unmutes a kind of sound, for this run and the next.</summary>
public abstract class MuteSignal(bool value) : Signal<bool>(value)
{
    /// <summary>The change is not the player's choice, so it is not stored.</summary>
    public bool Temporary { get; init; }
}

/// <summary>Mutes or unmutes the effects.</summary>
public sealed class MuteFxMusicSignal(bool value) : MuteSignal(value);

/// <summary>Mutes or unmutes the music.</summary>
public sealed class MuteBackgroundMusicSignal(bool value) : MuteSignal(value);

/// <summary>Asks for another piece of music.</summary>
public sealed class SwitchMusicSignal : Signal
{
    public required MusicClip MusicClip { get; init; }
}

/// <summary>The pieces of music.</summary>
public enum MusicClip
{
    Default,
    Raid,
}
