using System.Diagnostics.CodeAnalysis;

namespace Quenloy.Framework.Ui.Windows;

/// <summary>The positional arguments that a window was opened with. Reading one never throws.</summary>
public readonly struct WindowArgs(IReadOnlyList<object?> values)
{
    public int Count => values.Count;

    /// <summary>The argument at a position, or <paramref name="fallback"/> when it is absent or of another type.</summary>
    public T? Get<T>(int index, T? fallback = default) => TryGet<T>(index, out var value) ? value : fallback;

    public bool TryGet<T>(int index, [MaybeNullWhen(false)] out T value)
    {
        if (index < values.Count && values[index] is T found)
        {
            value = found;
            return true;
        }

        value = default;
        return false;
    }
}
