namespace Quenloy.Startup;

/// <summary>The scene in which the game is played.</summary>
public static class MainScene
{
    public const string Name = "Main";

    public static SceneObject Build() => new SceneObject().Stretched();
}
