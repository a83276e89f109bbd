using System.Runtime.CompilerServices;

namespace Quenloy.Tests;

/// <summary>
/// Many tests block a pool thread on purpose, a loopback server's held answer or a worker waiting on a gate. Run side
/// by side, they could starve the pool, which adds threads only slowly, and a game's workers would then start late
/// enough to miss the bounds that the tests check. A floor of threads keeps the tests about the game, not the pool.
/// </summary>
static class ThreadPoolFloor
{
    [ModuleInitializer]
    internal static void Raise()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, 64), Math.Max(completions, 64));
    }
}
