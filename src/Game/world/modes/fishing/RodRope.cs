/*
 * Redraws the line as a quadratic curve from the rod's tip to the float, in the pass after the
 * frame's updates, so it follows where both ends have moved.
 */
namespace Game;

/// <summary>The fishing line, which sags between the rod's tip and the float.</summary>
[ExecutionOrder(10)]
public sealed class RodRope : Component
{
    public const int LINE_RENDERER_POINT = 10;

    internal Transform m_ropeStart = null!;
    internal Transform m_ropeEnd = null!;
    internal float m_gravityFactor;

    private readonly Vector3[] m_linePos = new Vector3[LINE_RENDERER_POINT];
    private LineRenderer m_line = null!;

    protected override void OnCreate() => m_line = Require<LineRenderer>();

    protected override void OnAfterFrame()
    {
        Vector3 start = m_ropeStart.Position, end = m_ropeEnd.Position;
        // The sag grows with the line's length, and a negative factor bends it down. At 2 units
        // and -0.5 the control point lies 1 below the middle, and the line hangs half that.
        Vector3 control = (start + end) / 2 + Vector3.UnitY * Vector3.Distance(start, end) * m_gravityFactor;
        for (int i = 0; i < LINE_RENDERER_POINT; i++)
        {
            // Dividing by 9, not 10, puts the last point exactly on the float.
            float along = i / (LINE_RENDERER_POINT - 1f);
            m_linePos[i] = Vector3.Lerp(Vector3.Lerp(start, control, along), Vector3.Lerp(control, end, along), along);
        }

        m_line.SetPositions(m_linePos);
    }
}
