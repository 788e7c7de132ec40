namespace Engine;

/// <summary>The six planes around what a camera sees.</summary>
internal sealed class Frustum
{
    // Outlines, shadows and swinging limbs reach a little past a mesh's box.
    private const float MARGIN = 0.6f;

    private readonly Plane[] m_planes = new Plane[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            m_planes[axis * 2] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            m_planes[axis * 2 + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
    }

    public bool Sees(in Bounds box)
    {
        Vector3 centre = box.Center;
        Vector3 extents = box.Extents;
        foreach (Plane plane in m_planes)
        {
            if (Plane.DotCoordinate(plane, centre) + Vector3.Dot(Vector3.Abs(plane.Normal), extents) < -MARGIN)
            {
                return false;
            }
        }
        return true;
    }
}
