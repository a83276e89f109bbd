/*
 * Checks how managers are registered and looked up by interface, and how a GameManagerReference
 * remembers what it found. Registration goes through the static ManagersHolder, which each test
 * uses under a bench of its own.
 */
namespace Quenloy.Tests.Framework.Registry;

public sealed class RegistryTests
{
    interface IService : IGameManager;

    [Fact]
    public void A_reference_warns_until_it_finds_its_manager_and_then_keeps_it()
    {
        using var bench = new Bench();
        var reference = new GameManagerReference<IService>();
        Assert.Null(reference.Value);

        var first = new First();
        ManagersHolder.AddManager<IService>(first);
        Assert.Same(first, reference.Value);
        ManagersHolder.AddManager<IService>(new Second());

        // A new look-up now gives Second, but the reference resolved to First earlier and does not
        // ask again.
        Assert.Same(first, reference.Value);
        Assert.IsType<Second>(ManagersHolder.Get<IService>());
        Assert.Equal([$"Couldn't get manager {typeof(IService).FullName} with filter AnyAssignable"], bench.Warnings);
    }

    [Fact]
    public void The_earliest_entry_wins_and_a_replacement_keeps_its_place()
    {
        using var bench = new Bench();
        var replacement = new First();
        ManagersHolder.AddManagers(new First(), new Second(), replacement);
        // The second First replaces the earlier one in its place, ahead of Second, so it wins.
        // Removing and adding it again puts it behind Second.
        Assert.Same(replacement, ManagersHolder.Get<IService>());
        Assert.False(ManagersHolder.TryGetManager<IService>(out _, GetManagerFilter.SpecificType));

        ManagersHolder.RemoveManager(replacement);
        ManagersHolder.AddManager(replacement);

        Assert.IsType<Second>(ManagersHolder.Get<IService>());
    }

    sealed class First : IService;

    sealed class Second : IService;
}
