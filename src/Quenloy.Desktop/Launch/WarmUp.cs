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
            Compile(typeof(Runtime).Assembly);
            Compile(typeof(GameEntry).Assembly);
        });
    }

    // Whatever fails here fails again where it is really needed, and is reported there.
    static void InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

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
