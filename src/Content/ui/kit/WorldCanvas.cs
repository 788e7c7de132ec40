namespace Content;

/// <summary>Interface pieces that float in the world, drawn over the scenery.</summary>
public static class WorldCanvas
{
    /// <summary>At this scale one interface unit covers about one pixel of the reference screen from the game's camera.</summary>
    public const float UNIT = 1f / 40;

    /// <summary>A canvas that is measured in world units.</summary>
    public static Canvas Create(string name, Transform parent, int order = 0)
    {
        var rect = RectTransform.Create(name, parent).Sized(0, 0);
        rect.SceneObject.Layer = Layers.UI;
        return rect.With(new Canvas { RenderMode = ERenderMode.WORLD, IgnoresDepth = true, SortingOrder = order });
    }

    /// <summary>A child in which the kit's pieces keep their usual sizes, raised by some world units.</summary>
    public static RectTransform AddFace(this Component parent, float lift = 0)
    {
        var face = parent.AddRect("Face", 0, 0).At(EAlignment.CENTRE, 0, lift);
        face.LocalScale = new Vector3(UNIT);
        return face;
    }
}
