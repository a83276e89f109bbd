namespace Quenloy.Services.Settings;

/// <summary>The player has switched the sound effects off.</summary>
public sealed class MuteSoundSettingsSignal : Signal;

/// <summary>The player has switched the music off.</summary>
public sealed class MuteMusicSettingsSignal : Signal;

/// <summary>The player has asked for support.</summary>
public sealed class SupportSettingsSignal : Signal;

/// <summary>A language has been selected in the language window.</summary>
public sealed class ChangeLanguageSignal : Signal;
