namespace Quenloy.Framework.Ai;

/// <summary>What a tick of a node comes to.</summary>
public enum BtState
{
    Failure = 0,
    Success = 1,

    /// <summary>Still running: tick again.</summary>
    Continue = 2,

    /// <summary>Stop the whole tree.</summary>
    Abort = 3,
}

/// <summary>A node of a behaviour tree. It keeps its progress between ticks, so it belongs to one place in one tree.</summary>
public abstract class BehTreeNode
{
    public abstract BtState Tick();
}
