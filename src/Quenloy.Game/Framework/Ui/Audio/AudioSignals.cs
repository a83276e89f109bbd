namespace Quenloy.Framework.Ui.Audio;

/// <summary>Mutes (true) or unmutes the effects, for this run and the next.</summary>
public sealed class MuteFxMusicSignal(bool value) : Signal<bool>(value);

/// <summary>Mutes (true) or unmutes the music, for this run and the next.</summary>
public sealed class MuteBackgroundMusicSignal(bool value) : Signal<bool>(value);

/// <summary>Asks for another piece of music.</summary>
public sealed class SwitchMusicSignal : Signal
{
    public required MusicClip MusicClip { get; init; }
}

public enum MusicClip
{
    Default,
    Raid,
}
