using System.Reflection;
using System.Runtime;
using Quenloy.Desktop.Launch;

namespace Quenloy.Tests.Desktop;

/// <summary>
/// The code compiled on a spare thread at start is the code that the game then runs: its first use on the main
/// thread compiles nothing, for the methods that a window's first frame runs most.
/// </summary>
public sealed class WarmUpTests
{
    [Fact]
    public void Accessors_lambdas_closures_and_generic_code_shared_by_reference_types_are_compiled_ahead()
    {
        var worker = new Thread(() => WarmUp.Compile(WithNested(typeof(Prepared<>))));
        worker.Start();
        worker.Join();

        // The copy for a value type has code of its own, which is not compiled ahead. It goes first: it shows that the
        // count sees what this thread compiles, and it leaves the measuring itself compiled.
        Assert.InRange(CompiledAtFirstUse(new Prepared<int> { Label = "a" }), 3, int.MaxValue);
        Assert.Equal(0, CompiledAtFirstUse(new Prepared<Uri> { Label = "a" }));
    }

    static IEnumerable<Type> WithNested(Type type) =>
        [type, .. type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).SelectMany(WithNested)];

    static long CompiledAtFirstUse(Shelf shelf)
    {
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var description = shelf.Describe("b", "c");
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        Assert.Equal("a:b:c", description);
        return compiled;
    }

    abstract class Shelf
    {
        public abstract string Describe(string first, string second);
    }

    // An auto-property, a generic method, a lambda and a closure, in a generic type.
    sealed class Prepared<T> : Shelf
    {
        public required string Label { get; init; }

        public override string Describe(string first, string second)
        {
            Func<string, string> joined = part => Label + ":" + part;
            return Joined(joined(first), [second], (_, text) => text);
        }

        static string Joined<TPart>(string head, TPart[] parts, Func<int, TPart, string> text)
            where TPart : class =>
            string.Concat(parts.Select((part, i) => ":" + text(i, part)).Prepend(head));
    }
}
