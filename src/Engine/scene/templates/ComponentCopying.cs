namespace Engine;

/// <summary>Copies a template that is known by one of its root's components, and answers with that component's twin.</summary>
public static class ComponentCopying
{
    public static T Copy<T>(this T original, Transform? parent = null) where T : Component =>
        original.SceneObject.Twin(original, original.SceneObject.Copy(parent));

    public static T Copy<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component =>
        original.SceneObject.Twin(original, original.SceneObject.Copy(position, rotation, parent));
}
