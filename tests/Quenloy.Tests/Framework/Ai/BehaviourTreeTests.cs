/*
 * Checks what behaviour tree nodes answer tick by tick, how random choice follows its weights, and
 * how a tree works with an animator. The first test takes its trees from Trees by name and
 * compares runs of ticks written as letters. Pass, Fail and TrueFor supply leaves and conditions
 * with known answers. Nodes remember their place between ticks, so a tree must be built anew for
 * each case.
 */
using Quenloy.Engine.States;
using Quenloy.Framework.Ai;

namespace Quenloy.Tests.Framework.Ai;

public sealed class BehaviourTreeTests : IDisposable
{
    /// <summary>
    /// Holds functions rather than nodes, so that no case inherits another's progress or a used-up
    /// TrueFor counter. The routine likewise passes GetEnumerator itself, which gives a fresh
    /// enumerator for each run; AsEnumerable makes its return type the interface and not the list's
    /// struct.
    /// </summary>
    static readonly Dictionary<string, Func<BehTreeNode>> Trees = new()
    {
        ["sequence"] = () => BT.Sequence().OpenBranch(Pass(), Pass(), Pass()),
        ["failing sequence"] = () => BT.Sequence().OpenBranch(Pass(), Fail(), Pass()),
        ["root"] = () => BT.Root().OpenBranch(Pass(), Fail(), Pass()),
        ["aborted root"] = () => BT.Root().OpenBranch(BT.Sequence().OpenBranch(Pass(), BT.Terminate())),
        ["selector"] = () => BT.Selector().OpenBranch(Fail(), Pass(), Fail()),
        ["repeat"] = () => BT.Repeat(3).OpenBranch(Pass()),
        ["no repeat"] = () => BT.Repeat(0).OpenBranch(BT.Terminate()),
        ["if"] = () => BT.If(TrueFor(1)).OpenBranch(Fail(), Pass()),
        ["while"] = () => BT.While(TrueFor(3)).OpenBranch(Pass(), Pass()),
        ["routine"] = () =>
            BT.RunRoutine(new List<BtState> { BtState.Continue, BtState.Failure, BtState.Abort }.AsEnumerable().GetEnumerator),
    };

    readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Each letter is the first of the state a tick returns, such as C for Continue. A sequence
    /// runs one child per tick, but the root runs its three in one and ignores the failure. "while"
    /// asks its condition before each child, so TrueFor(3) lasts three ticks and not three rounds.
    /// "routine" starts over after Failure and never reaches Abort.
    /// </summary>
    [Theory]
    [InlineData("sequence", "CCSC")]
    [InlineData("failing sequence", "CFCF")]
    [InlineData("root", "SS")]
    [InlineData("aborted root", "CAA")]
    [InlineData("selector", "CSCS")]
    [InlineData("repeat", "CCSC")]
    [InlineData("no repeat", "SS")]
    [InlineData("if", "CSF")]
    [InlineData("while", "CCCF")]
    [InlineData("routine", "CFCF")]
    public void Ticks_come_to(string tree, string initials)
    {
        var node = Trees[tree]();
        // The expected text also sets how often the node is ticked.
        Assert.Equal(initials, string.Concat(initials.Select(_ => $"{node.Tick()}"[0])));
    }

    /// <summary>
    /// Weights 1 and 3 give the second child three quarters of the picks. With even weights the
    /// count strays by about 16 as a standard deviation, so a margin of 50 is roughly three of
    /// them.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 500)]
    [InlineData(1, 3, 750)]
    [InlineData(0, 2, 1000)]
    public void A_random_sequence_picks_in_proportion_to_the_weights(int first, int second, int expected)
    {
        var picked = 0;
        var node = BT.RandomSequence([first, second]).OpenBranch(Pass(), BT.Call(() => picked++));
        for (var tick = 0; tick < 1000; tick++)
        {
            node.Tick();
        }

        Assert.InRange(picked, expected - 50, expected + 50);
    }

    /// <summary>
    /// The attack starts the swing, whose signal comes at 0.5 seconds; the wait of 2 brings the
    /// clock to 2.5. By then the swing is past its exit time, so setting "done" lets it return to
    /// idle at once.
    /// </summary>
    [Fact]
    public void A_tree_drives_an_animator_and_waits_for_its_states_signals_and_the_clock()
    {
        var second = new Clip("second").Track(Curve.Linear, (_, _) => { });
        var animator = SceneManager.Add(new Animator(new AnimatorLayer(
            "Base",
            [new("idle", second), new("swing", second, new SendSignal { signal = "hit", time = 0.5f })],
            new Transition("idle", "swing") { Trigger = "attack" },
            new Transition("swing", "idle") { ExitTime = 1, Bool = ("done", true) })));
        var times = new List<double>();
        BehTreeNode Note() => BT.Call(() => times.Add(Math.Round(Time.Elapsed, 1)));
        var tree = BT.Root().OpenBranch(
            BT.Trigger(animator, "attack"),
            BT.WaitForAnimatorSignal(animator, "hit", "swing"),
            Note(),
            BT.Wait(2),
            BT.SetBool(animator, "done", true),
            BT.WaitForAnimatorState(animator, "Base.idle"),
            Note());

        // The limit of 5 seconds ends the test if a node never stops waiting.
        while (tree.Tick() == BtState.Continue && Time.Elapsed < 5)
        {
            _bench.Run(1 / 60f);
        }

        Assert.Equal([0.5, 2.5], times, (a, b) => Math.Abs(a - b) < 0.15);
        // Making these nodes is enough to report the unknown names; they are not ticked.
        BT.WaitForAnimatorState(animator, "fly");
        BT.WaitForAnimatorSignal(animator, "miss", "swing");
        Assert.Equal(["The animator does not have state: fly", "Signal does not exist in animator: miss"], _bench.Errors);
    }

    static ConditionNode Pass() => BT.Condition(() => true);

    static ConditionNode Fail() => BT.Condition(() => false);

    /// <summary>
    /// The captured parameter is the counter, so each call makes a condition with its own count:
    /// TrueFor(1) answers true once and false after that.
    /// </summary>
    static Func<bool> TrueFor(int times) => () => times-- > 0;
}
