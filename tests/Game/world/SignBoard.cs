namespace Tests;

/// <summary>The board of a price sign as the camera draws it, and whether it draws the player over it.</summary>
internal sealed class SignBoard
{
    /// <summary>No part of the player is drawn further from the feet than this.</summary>
    private const float PLAYER_SIZE = 3;

    private readonly Vector3[] m_corners = new Vector3[4];
    private readonly Vector3 m_centre;
    private readonly Vector3 m_halfSize;

    public SignBoard(SectionUnlocker sign)
    {
        // The panel under the well that holds the bar and the figures.
        var board = (RectTransform)sign.m_progressBar!.Transform.Parent!.Parent!.GetChild(0);
        board.GetWorldCorners(m_corners);
        Vector3 min = m_corners.Aggregate(Vector3.Min), max = m_corners.Aggregate(Vector3.Max);
        (m_centre, m_halfSize) = (((min + max) / 2).WithY(sign.Transform.Position.Y), (max - min) / 2);
    }

    /// <summary>The ground at the middle of an edge, or at a corner: each of -1, 0 or 1, from west to east and south to north.</summary>
    public Vector3 Edge(int east, int north) => m_centre + new Vector3(east * m_halfSize.X, 0, north * m_halfSize.Z);

    /// <summary>Lets the player take their pose where they stand, and looks for a triangle of them drawn over the board.</summary>
    public bool IsDrawnOver(TestGame game, Vector3 feet)
    {
        Camera camera = KeshLibCore.Get<CameraManager>().CurrentCamera;
        var list = new DrawList();
        for (int frame = 0; frame < 2; frame++)
        {
            Drawing.Describe(camera, list);
            game.Step();
        }
        Drawing.Describe(camera, list);

        HashSet<Mesh> parts = [.. game.Player.SceneObject.GetAllInChildren<MeshRenderer>().Select(part => part.Mesh!)];
        Vector2[] board = [.. m_corners.Select(corner => OnScreen(camera, corner))];
        var triangle = new Vector2[3];
        for (int i = 0; i < list.Count; i++)
        {
            DrawItem item = list[i];
            if (item.Mesh is not { } mesh || !parts.Contains(mesh) || Vector3.Distance(item.Matrix.Translation, feet) > PLAYER_SIZE)
                continue;

            MeshData data = mesh.Data;
            for (int t = 0; t < data.Indices.Length; t += 3)
            {
                for (int k = 0; k < 3; k++)
                {
                    Vertex vertex = data.Vertices[data.Indices[t + k]];
                    Matrix4x4 toWorld = item.Count > 0 ? list.Bones[item.First + vertex.Bone] * item.Matrix : item.Matrix;
                    triangle[k] = OnScreen(camera, Vector3.Transform(vertex.Position, toWorld));
                }
                if (!Separates(triangle, board) && !Separates(board, triangle))
                    return true;
            }
        }
        return false;
    }

    private static Vector2 OnScreen(Camera camera, Vector3 point)
    {
        Vector3 pixel = camera.WorldToScreenPoint(point);
        return new Vector2(pixel.X, pixel.Y);
    }

    /// <summary>Whether an edge of one convex shape on the screen has all of the other on its far side.</summary>
    private static bool Separates(Vector2[] shape, Vector2[] other)
    {
        for (int i = 0; i < shape.Length; i++)
        {
            Vector2 edge = shape[(i + 1) % shape.Length] - shape[i];
            if (edge.LengthSquared() < 1e-9f)
                continue;

            var across = new Vector2(-edge.Y, edge.X);
            (float Min, float Max) Span(Vector2[] points) =>
                (points.Min(point => Vector2.Dot(point, across)), points.Max(point => Vector2.Dot(point, across)));
            (float min, float max) = Span(shape);
            (float otherMin, float otherMax) = Span(other);
            if (max <= otherMin || otherMax <= min)
                return true;
        }
        return false;
    }
}
