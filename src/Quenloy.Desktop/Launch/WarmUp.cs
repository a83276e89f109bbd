using System.Reflection;
using System.Runtime.CompilerServices;
using Quenloy.Engine.Rigs;
using Quenloy.Startup;

namespace Quenloy.Desktop.Launch;

/// <summary>Pays, on a spare thread while the loader shows, what each window would otherwise pay at its first opening.</summary>
static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start() => new Thread(Run) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Warm-up" }.Start();

    static void Run()
    {
        ContentFolder.List(RigData.Folder, ".json").ForEach(rig => RigData.Find(rig));
        Compile(typeof(Runtime).Assembly);
        Compile(typeof(GameEntry).Assembly);
    }

    static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method is { IsAbstract: false, ContainsGenericParameters: false }
                    && !method.IsDefined(typeof(CompilerGeneratedAttribute)))
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
