/*
 * Draws the curved line from this island to the next one and plays the reveal of a newly unlocked
 * island. The line belongs to the island it leaves, so a reveal drives the previous button's line
 * while it tints and scales its own image. PlayUnlockAnimation resets the look and builds one
 * sequence, whose callbacks finish the route and then hand the button back. If the chart hides
 * midway, AbandonUnlockAnimation puts the pieces back.
 */
namespace Game;

public sealed partial class IslandButton
{
    private const int LINE_RENDERER_POINT = 10;
    private const float UNLOCK_DELAY = 1;
    private const float ROUTE_SECONDS = 0.5f;
    private const float ROUTE_PITCH_RISE = 0.2f;
    private const float ROUTE_SOUND_FADE = 0.2f;
    private const float COLOR_SECONDS = 0.6f;
    private const float POP_SECONDS = 0.3f;

    internal Transform m_lineStartToNextIsland = null!;
    internal Transform m_bezierPointToNextIsland = null!;
    internal Transform m_lineEndFromPrevious = null!;
    internal bool m_invertLineRenderer;

    private readonly Vector3[] m_linePos = new Vector3[LINE_RENDERER_POINT];
    private LineRenderer m_lineRenderer = null!;
    private Tween? m_unlockAnimation;
    private IslandButton? m_routeOwner;
    private SoundHandle m_routeSound;

    public LineRenderer LineRenderer => m_lineRenderer;

    /// <summary>Draws this share of the curve to the next island.</summary>
    public void UpdateLineRenderer(float percent)
    {
        if (m_nextIsland == null)
            return;

        Vector3 start = Transform.InverseTransformPoint(m_lineStartToNextIsland.Position);
        Vector3 control = Transform.InverseTransformPoint(m_bezierPointToNextIsland.Position);
        // If the end anchor hangs below the next island, that island's current scale would shift
        // it, so the scale is one while the position is read and is then put back.
        Vector3 nextScale = m_nextIsland.Transform.LocalScale;
        m_nextIsland.Transform.LocalScale = Vector3.One;
        Vector3 end = Transform.InverseTransformPoint(m_nextIsland.m_lineEndFromPrevious.Position);
        m_nextIsland.Transform.LocalScale = nextScale;

        for (int i = 0; i < LINE_RENDERER_POINT; i++)
        {
            // Dividing by 9 makes the tenth point land on percent itself: at 0.5 the line stops
            // halfway along the curve, and at 0 all points fall on the start. The nested Lerps
            // form a quadratic curve that bends toward the control point without reaching it.
            float t = percent * i / (LINE_RENDERER_POINT - 1);
            m_linePos[i] = Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);
        }

        m_lineRenderer.SetPositions(m_linePos);
    }

    public void PlayUnlockAnimation(IslandButton? previousIsland)
    {
        // Must come before m_routeOwner changes, because it completes the line of the old owner.
        AbandonUnlockAnimation();
        m_routeOwner = previousIsland;
        m_routeOwner?.UpdateLineRenderer(0);
        m_islandImage.Color = m_lockedColor;
        m_islandImage.Transform.LocalScale = Vector3.Zero;
        m_lockedIcon.SceneObject.SetActive(false);
        m_mobListPanel.SetActive(false);
        // The route runs from 1 to 1.5 seconds, the colour from 1.5 to 2.1, and the joined pop
        // from 1.5 to 1.8.
        m_unlockAnimation = new Sequence(SceneObject)
            .AppendInterval(UNLOCK_DELAY)
            .Append(Tweens.Value(0f, 1f, ROUTE_SECONDS, DrawRoute).Ease(Curve.Linear).OnComplete(OnRouteDrawn))
            .Append(m_islandImage.TweenColor(m_originalColor, COLOR_SECONDS).OnComplete(OnIslandAppeared))
            .Join(m_islandImage.Transform.TweenScale(1, POP_SECONDS).Ease(Curve.BackOut))
            .Unscaled();
    }

    private static void PopIn(SceneObject piece)
    {
        piece.SetActive(true);
        piece.Transform.TweenScale(Vector3.One, POP_SECONDS).From(Vector3.Zero).Ease(Curve.BackOut).Unscaled();
    }

    private void DrawRoute(float percent)
    {
        // Runs on each step of the tween, so the sound starts only when none is playing. Its pitch
        // climbs from 1 to 1.2 with the line.
        if (!m_routeSound.IsPlaying)
            m_routeSound = Audio.Play("UI_Map_Progress");
        m_routeOwner?.UpdateLineRenderer(percent);
        m_routeSound.SetPitch(1 + ROUTE_PITCH_RISE * Maths.Clamp01(percent));
    }

    private void OnRouteDrawn()
    {
        EndRoute();
        Audio.Play("UI_Map_Unlock");
    }

    private void EndRoute()
    {
        m_routeOwner?.UpdateLineRenderer(1);
        m_routeSound.FadeOut(ROUTE_SOUND_FADE);
    }

    private void OnIslandAppeared()
    {
        PopIn(m_tutorialArrow);
        // MapScreen may have locked every button for a guided crossing; this unlocks only the new
        // island.
        m_button.Interactable = true;
        PopIn(m_mobListPanel);
    }

    /// <summary>The chart may be closed at any point, and must be whole when it opens again.</summary>
    private void AbandonUnlockAnimation()
    {
        if (m_unlockAnimation is not { IsActive: true })
            return;

        m_unlockAnimation.Kill();
        m_islandImage.Transform.LocalScale = Vector3.One;
        // Does by hand what the killed sequence had left: the line is made whole and the sound
        // fades. Colour, mob list and button state are set again by OnShow.
        EndRoute();
    }
}
