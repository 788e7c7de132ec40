namespace Playtest;

// Touches enter where the window's do, in pixels from the bottom left. Each helper runs the frames that deliver them.
public sealed partial class TestGame
{
    public void Press(Vector2 position, int finger = 0)
    {
        Input.QueueTouchDown(position, finger);
        Step();
    }

    public void MoveTouch(Vector2 position, int finger = 0)
    {
        Input.QueueTouchMove(position, finger);
        Step();
    }

    public void Release(Vector2 position, int finger = 0)
    {
        Input.QueueTouchUp(position, finger);
        Step();
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    /// <summary>Presses, slides to the end over <paramref name="seconds"/>, rests there if asked to, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f, float holdSeconds = 0)
    {
        Press(from);
        int frames = Math.Max(FramesIn(seconds), 1);
        for (int frame = 1; frame <= frames; frame++)
        {
            MoveTouch(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Run(holdSeconds);
        Release(to);
    }
}
