using System.Diagnostics.CodeAnalysis;

namespace Quenloy.Framework;

/// <summary>Small tests on text.</summary>
public static class StringExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>True when every character is a digit, and so also for the empty text.</summary>
    public static bool IsNumeric(this string text) => text.All(char.IsDigit);
}
