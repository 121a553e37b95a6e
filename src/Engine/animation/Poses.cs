using System.Runtime.InteropServices;

namespace GoingLive.Engine;

/// <summary>Arithmetic on structs that are made only of floats.</summary>
public static class Poses
{
    /// <summary>Moves every channel of a pose towards another pose; a weight above 1 overshoots.</summary>
    public static void Mix<TPose>(ref TPose pose, in TPose target, float weight) where TPose : unmanaged
    {
        var channels = MemoryMarshal.Cast<TPose, float>(new Span<TPose>(ref pose));
        var targets = MemoryMarshal.Cast<TPose, float>(new ReadOnlySpan<TPose>(in target));
        for (var i = 0; i < channels.Length; i++)
            channels[i] += (targets[i] - channels[i]) * weight;
    }
}
