/*
 * Throws an `InvalidOperationException` with the caller's message when a condition is false, and
 * otherwise does nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Harbourline.Workbench.Headless;

/// <summary>The workbench's assertion.</summary>
public static class Verify
{
    /// <summary>
    /// The attribute lets the compiler treat the condition as true after the call, null checks
    /// included.
    /// </summary>
    public static void That([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }
}
