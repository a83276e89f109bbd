/*
 * Switches its scene object on in Create and off in OnPush, and returns itself to the
 * ScenePoolManager under its Group.
 */
namespace Quenloy.Framework.Pools;

/// <summary>A scene object that is switched off and kept, instead of destroyed, between uses.</summary>
public class ScenePoolObject : Component, IPoolObject<string>
{
    GameManagerReference<ScenePoolManager> _poolManager;

    public event Action? OnPushEvent;

    public virtual string Group => Object.Name;

    public virtual void Create() => Object.Active = true;

    public virtual void OnPush()
    {
        Object.Active = false;
        OnPushEvent?.Invoke();
    }

    public virtual void FailedPush()
    {
        Log.Info("FailedPush");
        Object.Destroy();
    }

    public void SetTransform(Vector2 position, float rotation)
    {
        Object.WorldPosition = position;
        Object.Rotation = rotation;
    }

    /// <summary>
    /// Without a registered manager this only logs a warning, and the object stays as it is.
    /// </summary>
    public void Push() => _poolManager.Value?.Push(Group, this);
}
