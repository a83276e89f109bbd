namespace Quenloy.Engine.Video;

/// <summary>A short film. It holds no frames: its scene is built when it is played, and acts by itself.</summary>
/// <param name="Seconds">When the clip counts as ended.</param>
/// <param name="Scene">Builds the scene, for a stage as large as the design space.</param>
/// <param name="Soundtrack">The name of its sound.</param>
public sealed record VideoClip(float Seconds, Template<SceneObject> Scene, string Soundtrack);
