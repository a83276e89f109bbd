namespace Quenloy.Engine.Tweening;

/// <summary>How a rotation treats an angle that is more than half a turn away.</summary>
public enum RotateMode
{
    /// <summary>Every degree is turned: 720 is two full turns from 0.</summary>
    AllTheWay,

    /// <summary>The nearer way round: 350 is ten degrees back from 0.</summary>
    Shortest,
}
