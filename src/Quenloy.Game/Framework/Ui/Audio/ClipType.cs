namespace Quenloy.Framework.Ui.Audio;

/// <summary>Whether a sound is an effect or music; each has its own mute flag, mixer and pool of sources.</summary>
public enum ClipType
{
    Fx,
    Background,
}

/// <summary>Names the pool group of each kind of source.</summary>
public static class ClipTypeExtensions
{
    public static string PoolKey(this ClipType type) => $"AudioSource_{type}";
}
