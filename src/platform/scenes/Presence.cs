using System.Diagnostics.CodeAnalysis;

namespace Kelvarrin.Platform;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>Destroyed means absent: test references to objects and components with these, not against null.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}
