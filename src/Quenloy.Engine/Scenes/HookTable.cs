using System.Collections.Concurrent;
using System.Reflection;

namespace Quenloy.Engine.Scenes;

/// <summary>The hooks that the loop keeps lists for.</summary>
[Flags]
enum Hooks
{
    None = 0,
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
    Layout = 16,
}

/// <summary>Knows which hooks a component class overrides, so that the loop calls only those.</summary>
static class HookTable
{
    static readonly ConcurrentDictionary<Type, Hooks> Known = new();

    public static Hooks Of(Type type) => Known.GetOrAdd(type, Inspect);

    static Hooks Inspect(Type type)
    {
        return Check(nameof(Component.OnStart), Hooks.Start)
            | Check(nameof(Component.OnFixedUpdate), Hooks.FixedUpdate)
            | Check(nameof(Component.OnUpdate), Hooks.Update)
            | Check(nameof(Component.OnLateUpdate), Hooks.LateUpdate)
            | Check(nameof(Component.OnLayout), Hooks.Layout);

        Hooks Check(string method, Hooks hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType == typeof(Component)
                ? Hooks.None
                : hook;
    }
}
