/*
 * Checks how a pool hands out its prepared copies, takes them back and limits how many it keeps,
 * and that a resource load completes in a later frame. PopOrCreate and Pop take objects out and
 * Push returns them. The Pool helper registers a pool with a given number of copies named "Spark".
 */
namespace Quenloy.Tests.Framework.Pools;

public sealed class ScenePoolTests : IDisposable
{
    readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Idle_copies_are_used_before_new_ones_are_made_and_come_back()
    {
        var pool = Pool(copies: 1);
        var idle = Assert.Single(pool.Object.Children);
        Assert.False(idle.Active);

        var first = pool.PopOrCreate<ScenePoolObject>("Spark")!;
        Assert.True(first.Object == idle && idle.Active);
        Assert.False(pool.Contains("Spark"));

        var second = pool.PopOrCreate<ScenePoolObject>("Spark")!;
        Assert.NotSame(first, second);
        second.Push();
        first.Push();
        // Asking for first by identity leaves second as the one remaining object, so the plain Pop
        // has a single possible answer.
        Assert.Same(first, pool.Pop<ScenePoolObject>(candidate => candidate == first));
        Assert.Same(second, pool.Pop<ScenePoolObject>());
        Assert.Null(pool.Pop("Spark"));
        // Nothing named "Smoke" was prepared, so there is nothing to copy and the result is null.
        Assert.Null(pool.PopOrCreate<ScenePoolObject>("Smoke"));
    }

    [Fact]
    public void The_limit_counts_groups_and_a_refused_object_is_destroyed()
    {
        var (roomy, tight) = (Pool(copies: 5, limit: 3), Pool(copies: 5, limit: 2));
        _bench.Run(0.1f);

        Assert.Equal(5, roomy.Object.Children.Count);
        // The limit is no plain count of copies: with 3 all five stay, with 2 a single one does.
        Assert.Single(tight.Object.Children);
    }

    [Fact]
    public void A_resource_arrives_in_a_later_frame()
    {
        var load = ResourceLoadTask<TextAsset>.LoadAsync("sounds/tap");
        Assert.False(load.IsCompleted);

        _bench.Run(0.1f);
        Assert.True(load is { IsCompleted: true, Result.Name: "tap" });
    }

    static ScenePoolManager Pool(int copies, int limit = 128) => SceneManager.Add(new ScenePoolManager
    {
        prePoolContainer = new PrePoolContainer(new PrePoolObject(() => new ScenePoolObject().Named("Spark"), copies)),
        maxInstanceCount = limit,
    });
}
