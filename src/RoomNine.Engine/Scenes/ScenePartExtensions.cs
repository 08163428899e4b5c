using System.Diagnostics.CodeAnalysis;

namespace RoomNine.Engine;

/// <summary>A destroyed node or component counts as absent.</summary>
public static class ScenePartExtensions
{
    public static bool Exists([NotNullWhen(true)] this IScenePart? part) => part is { IsDestroyed: false };

    public static T? OrNull<T>(this T? part)
        where T : class, IScenePart => part.Exists() ? part : null;
}
