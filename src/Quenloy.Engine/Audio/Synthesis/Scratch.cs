using System.Runtime.InteropServices;

namespace Quenloy.Engine.Audio.Synthesis;

/// <summary>
/// Zeroed floats to work a sound out in, kept outside the managed heap: a long sound needs megabytes of them for a
/// moment, and the collector would go on holding the room that they leave.
/// </summary>
sealed unsafe class Scratch(int length) : IDisposable
{
    readonly float* _start = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public int Length => length;

    public Span<float> Span => new(_start, length);

    public void Dispose() => NativeMemory.Free(_start);
}
