namespace Kelvarrin.Platform.Widgets;

/// <summary>Objects' poses as seen from the front, where a turn about the vertical axis only narrows things.</summary>
internal static class UiSpace
{
    public static Matrix3x2 ToWorld(SceneObject node) => Flatten(node.LocalToWorld);

    public static Matrix3x2 ToParent(SceneObject node) =>
        Flatten(Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation))
            with
        { Translation = node.LocalPosition.XY() };

    /// <summary>A screen point in the object's own space; none while the object is edge-on or under no root.</summary>
    public static Vector2? FromScreen(SceneObject node, Vector2 screenPoint) =>
        UiRoot.Of(node) is { } root && Matrix3x2.Invert(ToWorld(node) * root.WorldToScreen, out var toLocal)
            ? Vector2.Transform(screenPoint, toLocal)
            : null;

    private static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
