/*
 * Moves, turns and zooms the main camera with held buttons, a slider and a drag. Each draw runs
 * the keys, the lens, the presets and then the drag on the same camera, or shows only a message
 * when there is none. Held keys yield seconds, which the speed constants turn into distances or
 * degrees, so the motion does not depend on the frame rate.
 */
namespace Game;

/// <summary>Flies the main camera about, and keeps placements of it.</summary>
public sealed class CameraCheat : ICheatUI
{
    private const float DOLLY_SPEED = 6;
    private const float LIFT_SPEED = 3;
    private const float TURN_SPEED = 45;
    private const float PAN_PER_SCREEN = 30;
    private const float WIDEST_VIEW = 180;

    private static readonly GuiSize s_key = GuiSize.Wide(48);
    private static readonly Color s_grey = new(0.5f, 0.5f, 0.5f);

    private readonly CameraPresetList m_presets = new();
    private bool m_rotateAround = true;
    private bool m_dragStarted;
    private Vector2 m_lastMousePos;

    /// <summary>While set, a drag moves the camera and not the player.</summary>
    public static bool ShouldPan { get; private set; }

    public string GetUIName() => "Camera";

    public string[] GetUICategories() => [ICheatUI.MISC, ICheatUI.UA];

    public void OnCheatGUI()
    {
        if (Camera.Main is not { } camera)
        {
            Gui.Label("The main camera is not in use.");
            return;
        }

        using (Gui.Row())
        {
            DrawKeys(camera.Transform);
            DrawLens(camera);
        }

        m_presets.Draw(camera);
        Pan(camera.Transform);
    }

    /// <summary>
    /// The point to orbit and to look at: the parent's position, or the world's origin for a camera
    /// without a parent.
    /// </summary>
    private static Vector3 PivotOf(Transform camera) => camera.Parent?.Position ?? Vector3.Zero;

    /// <summary>This frame's seconds while the key is held.</summary>
    private static float Held(string key) => Gui.RepeatButton(key, s_key) ? Time.UnscaledDelta : 0;

    private void DrawKeys(Transform camera)
    {
        float dolly, pitch, lift, yaw;
        using GuiGroup keys = Gui.Column();
        using (Gui.Row())
            (dolly, pitch, lift) = (Held("Fwd"), Held("˄"), Held("Up"));
        using (Gui.Row())
        {
            yaw = Held("˂");
            // The exclusive or flips the mode on a press and leaves it alone on other draws.
            ShouldPan ^= Gui.Button("Pan", s_key, ShouldPan ? BetterGUI.GREEN : s_grey);
            yaw -= Held("˃");
        }

        // Opposite keys are subtracted, so holding both cancels out. The sums are applied only
        // after all rows are drawn.
        using (Gui.Row())
            (dolly, pitch, lift) = (dolly - Held("Bwd"), pitch - Held("˅"), lift - Held("Dwn"));

        camera.LocalPosition += camera.Forward * dolly * DOLLY_SPEED;
        if (lift != 0)
            camera.Position += Vector3.UnitY * lift * LIFT_SPEED;
        Turn(camera, camera.Right, pitch * TURN_SPEED);
        Turn(camera, Vector3.UnitY, yaw * TURN_SPEED);
    }

    /// <summary>
    /// With m_rotateAround on, the position swings round the pivot and the camera turns by the same
    /// angle, which keeps the pivot at the same place in the view. With it off, the camera turns on
    /// the spot, the other way. A key held for 0.02 seconds gives 0.9 degrees.
    /// </summary>
    private void Turn(Transform camera, Vector3 axis, float degrees)
    {
        if (degrees == 0)
            return;

        if (m_rotateAround)
            camera.Position = PivotOf(camera) + Rotations.AngleAxis(degrees, axis).Rotate(camera.Position - PivotOf(camera));
        camera.Rotate(axis, m_rotateAround ? degrees : -degrees, ESpace.WORLD);
    }

    private void DrawLens(Camera camera)
    {
        using GuiGroup lens = Gui.Column();
        Gui.Label(string.Format("FOV: {0:0.##}°", camera.FieldOfView));

        // Neither end of the slider is a view that can be drawn.
        camera.FieldOfView = Math.Clamp((int)Gui.Slider(camera.FieldOfView, 0, WIDEST_VIEW), 1, WIDEST_VIEW - 1);
        m_rotateAround = Gui.Toggle(m_rotateAround, "Rotate Around");
        if (Gui.Button("Reset Look At"))
            camera.Transform.LookAt(PivotOf(camera.Transform));
    }

    private void Pan(Transform camera)
    {
        // Letting go, leaving the mode or touching the menu ends the drag, so the next one starts
        // from its own first point.
        if (!ShouldPan || !InputHelper.IsTouch() || KeshLibCore.Get<DebugManager>().IsPointerOnCheatUI(Gui.Pointer))
        {
            m_dragStarted = false;
            return;
        }

        // The first frame of a drag only records the pointer; without this the camera would jump
        // by the distance from the last drag.
        if (m_dragStarted)
        {
            // A move of a tenth of Screen.Height shifts the camera by 3 units. Y is negated below
            // because the pointer's y runs downwards.
            Vector2 step = (Gui.Pointer - m_lastMousePos) / Screen.Height * PAN_PER_SCREEN;
            camera.Position += camera.TransformDirection(new Vector3(step.X, -step.Y, 0));
        }

        (m_dragStarted, m_lastMousePos) = (true, Gui.Pointer);
    }

    /// <summary>
    /// The flag is static and outlives the page object, so it is cleared before the scene starts.
    /// </summary>
    [StartHook(EStartPhase.BEFORE_SCENE)]
    private static void ResetStatic() => ShouldPan = false;
}
