namespace Quenloy.Framework.Signals;

/// <summary>Delivers signals at once, in subscription order, to the subscribers of exactly the type argument.</summary>
public interface ISignalSystem : IGameManager
{
    void Subscribe<T>(Action<T> handler) where T : Signal;

    void Unsubscribe<T>(Action<T> handler) where T : Signal;

    void Subscribe<T>(Action handler) where T : Signal;

    void Unsubscribe<T>(Action handler) where T : Signal;

    void Fire<T>(T signal) where T : Signal;
}
