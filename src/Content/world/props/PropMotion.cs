namespace Content;

/// <summary>The piece of a prop that moves by itself, such as the sails of a mill.</summary>
public sealed record PropMotion(Prop Piece, Vector3 Pivot, Action<SceneObject> Animate)
{
    private const float HOVER_HEIGHT = 0.18f;
    private const float HOVER_ROCK = 3;

    /// <summary>Turns about its z axis, once in that many seconds.</summary>
    public static PropMotion Rotor(Prop piece, Vector3 pivot, float seconds) => new(piece, pivot, part =>
    {
        part.Add<MovingPart>();
        var turn = new AnimationClip(seconds, (pose, phase) => pose[0].Turn.Z = 360 * phase, Loops: true);
        part.Add(new Animator { Controller = new AnimatorController(new AnimatorState("Turn", turn)) });
    });

    public static PropMotion Hover(Prop piece, Vector3 pivot, float seconds) =>
        new(piece, pivot, part => MovingPart.Bob(part, HOVER_HEIGHT, HOVER_ROCK, seconds));

    public void AddAtRest(MeshBuilder mesh)
    {
        mesh.Flags = default;
        using (mesh.At(Pivot))
            Piece.Shapes(mesh);
    }

    public void AddTo(SceneObject prop)
    {
        SceneObject part = prop.AddChild(Piece.Name, Pivot);
        part.Add(new MeshRenderer { Mesh = Piece.Mesh });
        Animate(part);
    }
}
