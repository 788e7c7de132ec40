using System.Runtime.InteropServices;

namespace Engine;

public sealed partial class DrawList
{
    private const float SHADOW_LIFT = 0.04f;

    // A shadow shrinks and pales as its owner rises, and is gone at this height.
    private const float SHADOW_REACH = 9;

    private static readonly Color s_shadowColor = new(0.10f, 0.12f, 0.26f, 0.27f);
    private static readonly Material s_shadowMaterial = new(Shader.Transparent);

    private readonly List<QuadVertex> m_quads = [];
    private readonly List<QuadVertex> m_shadows = [];
    private int m_openQuads;
    private bool m_usesShapes;

    /// <summary>Four vertices to a quad, in order around it.</summary>
    public ReadOnlySpan<QuadVertex> Quads => CollectionsMarshal.AsSpan(m_quads);

    /// <summary>Starts a run of quads. Shapes are ignored when the material has a main texture of its own.</summary>
    public void BeginQuads(Renderer owner, Material material, Vector3 centre)
    {
        m_openQuads = m_items.Count;
        m_usesShapes = material.MainTexture == null;
        var item = new DrawItem { Material = material, SortingLayer = owner.SortingLayer, First = m_quads.Count };
        Add(item, material.RenderQueue, owner.SortingOrder, centre);
    }

    public void AddQuad(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Color color, ESpriteShape shape) => AddRibbon(
        centre - halfRight + halfUp, centre - halfRight - halfUp, color, 0,
        centre + halfRight + halfUp, centre + halfRight - halfUp, color, 1, shape);

    /// <summary>One segment of a ribbon, from its edge A to its edge B; u runs along it.</summary>
    public void AddRibbon(
        Vector3 leftA, Vector3 rightA, Color colorA, float uA, Vector3 leftB, Vector3 rightB, Color colorB, float uB,
        ESpriteShape shape)
    {
        (float top, float bottom) = m_usesShapes ? SpriteShapes.Rows(shape) : (0, 1);
        uint packedA = colorA.ToPacked();
        uint packedB = colorB.ToPacked();
        m_quads.Add(new QuadVertex(leftA, new Vector2(uA, top), packedA));
        m_quads.Add(new QuadVertex(leftB, new Vector2(uB, top), packedB));
        m_quads.Add(new QuadVertex(rightB, new Vector2(uB, bottom), packedB));
        m_quads.Add(new QuadVertex(rightA, new Vector2(uA, bottom), packedA));
        CollectionsMarshal.AsSpan(m_items)[m_openQuads].Count += 4;
    }

    /// <summary>A blob on the ground under a point. All of a view's shadows are one draw.</summary>
    public void AddShadow(Vector3 position, float radius, float ground)
    {
        float strength = 1 - MathF.Max(0, position.Y - ground) / SHADOW_REACH;
        if (strength <= 0)
        {
            return;
        }
        radius *= 0.5f + strength / 2;
        position.Y = MathF.Min(position.Y, ground) + SHADOW_LIFT;
        uint color = s_shadowColor.WithAlpha(s_shadowColor.A * strength).ToPacked();
        (float top, float bottom) = SpriteShapes.Rows(ESpriteShape.SHADOW);
        m_shadows.Add(new QuadVertex(position + new Vector3(-radius, 0, radius), new Vector2(0, top), color));
        m_shadows.Add(new QuadVertex(position + new Vector3(radius, 0, radius), new Vector2(1, top), color));
        m_shadows.Add(new QuadVertex(position + new Vector3(radius, 0, -radius), new Vector2(1, bottom), color));
        m_shadows.Add(new QuadVertex(position + new Vector3(-radius, 0, -radius), new Vector2(0, bottom), color));
    }

    private void BeginQuadLists()
    {
        m_quads.Clear();
        m_shadows.Clear();
    }

    private void AddShadowItem()
    {
        if (m_shadows.Count > 0)
        {
            var item = new DrawItem { Material = s_shadowMaterial, First = m_quads.Count, Count = m_shadows.Count };
            Add(item, RenderQueues.SHADOW, 0, CameraPosition);
            m_quads.AddRange(CollectionsMarshal.AsSpan(m_shadows));
        }
    }
}
