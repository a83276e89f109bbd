using System.Reflection;
using System.Runtime.CompilerServices;
using Quenloy.Engine.Rigs;
using Quenloy.Engine.Text;
using Quenloy.Startup;

namespace Quenloy.Desktop.Launch;

/// <summary>Pays on spare threads, while the window opens, what each thing would otherwise pay at its first use.</summary>
public static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        InBackground(SvgArt.WarmUp);
        InBackground(() =>
        {
            ContentFolder.List(RigData.Folder, ".json").ForEach(rig => RigData.Find(rig));
            Fonts.Create(FontWeight.Bold, 1).Dispose();
        });
        InBackground(() =>
        {
            Compile(typeof(Runtime).Assembly.GetTypes());
            Compile(typeof(GameEntry).Assembly.GetTypes());
        });
    }

    // Whatever fails here fails again where it is really needed, and is reported there.
    static void InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    // Every method is compiled here, the compiler's own included: property accessors, lambdas, closures and state
    // machines are what a window's first frame runs most. A generic type or method is compiled once for reference
    // types, whose code all of them share, by closing it over a type that meets its constraints; code shared by
    // value types cannot be reached this way and is compiled where it is first used.
    internal static void Compile(IEnumerable<Type> types)
    {
        foreach (var type in types.Where(type => !type.IsInterface && !type.IsSubclassOf(typeof(Delegate))))
        {
            if (Closed(type) is not { } closed)
            {
                continue;
            }

            foreach (var method in closed.GetMethods(Declared).Concat<MethodBase>(closed.GetConstructors(Declared)))
            {
                Prepare(method, closed);
            }
        }
    }

    static void Prepare(MethodBase method, Type declaring)
    {
        if (method.IsAbstract)
        {
            return;
        }

        if (method is MethodInfo { IsGenericMethodDefinition: true } generic)
        {
            if (Shared(generic.GetGenericArguments()) is not { } arguments || Closing(() => generic.MakeGenericMethod(arguments)) is not { } closed)
            {
                return;
            }

            method = closed;
        }

        var typeArguments = declaring.IsGenericType ? declaring.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. Handles(typeArguments), .. Handles(methodArguments)]);
    }

    static Type? Closed(Type type) =>
        !type.IsGenericTypeDefinition ? type
        : Shared(type.GetGenericArguments()) is { } arguments ? Closing(() => type.MakeGenericType(arguments))
        : null;

    // A reference type that each parameter accepts, or null where one needs a value type.
    static Type[]? Shared(Type[] parameters)
    {
        var arguments = new Type[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var attributes = parameters[i].GenericParameterAttributes;
            if (attributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint))
            {
                return null;
            }

            var constraints = parameters[i].GetGenericParameterConstraints();
            var argument = constraints.FirstOrDefault(constraint => constraint.IsClass && !constraint.ContainsGenericParameters)
                ?? (constraints.Length == 0 && !attributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint) ? typeof(object) : null)
                ?? constraints.FirstOrDefault(constraint => constraint.IsInterface && !constraint.ContainsGenericParameters);
            if (argument is null || argument.IsValueType)
            {
                return null;
            }

            arguments[i] = argument;
        }

        return arguments;
    }

    // Constraints that name other parameters are not worked out; such a type is left to its first use.
    static T? Closing<T>(Func<T> close)
        where T : class
    {
        try
        {
            return close();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    static IEnumerable<RuntimeTypeHandle> Handles(Type[]? types) => types?.Select(type => type.TypeHandle) ?? [];
}
