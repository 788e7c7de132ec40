namespace Content;

/// <summary>
/// The unseen walls around whatever is open of an island. They follow its curves, so that walkers slide along them.
/// </summary>
public static class CoastWalls
{
    public const string NAME = "Walls";

    /// <summary>How far inside the edge of the ground they stand.</summary>
    public const float INSET = 0.2f;

    private const float SPACING = 1.5f;
    private const float THICKNESS = 1.2f;
    private const float HEIGHT = 12;

    /// <summary>Each is a little longer than its stretch, which closes the joints.</summary>
    private const float OVERLAP = 0.1f;

    public static SceneObject Build(SceneObject parent, Rect area, IEnumerable<Field> walkable)
    {
        var union = new Field(area, _ => -1);
        foreach (Field region in walkable)
            union.Include(region, INSET);

        var walls = new SceneObject(NAME, parent.Transform) { Layer = Layers.OBSTACLE };
        foreach (Vector2[] border in union.TraceBorders(SPACING))
        {
            for (int i = 0; i < border.Length; i++)
            {
                (Vector3 from, Vector3 to) = (border[i].OnGround(), border[(i + 1) % border.Length].OnGround());
                var wall = new SceneObject("Wall", walls.Transform);
                wall.Transform.SetPositionAndRotation((from + to) / 2, Rotations.Look(to - from));
                wall.Add(new BoxCollider
                {
                    Center = Vector3.UnitX * THICKNESS / 2,
                    Size = new Vector3(THICKNESS, HEIGHT, Vector3.Distance(from, to) + OVERLAP),
                });
            }
        }

        return walls;
    }
}
