namespace Playtest;

/// <summary>The bot's one finger, and its only means of acting on the game.</summary>
internal sealed class Hands(TestGame game)
{
    private const float STICK_SHARE = 0.06f;
    private const int STEADY_FRAMES = 3;
    private const float STEADY_SHARE = 0.1f;
    private const float LONGEST_PULL = 0.4f;

    /// <summary>A finger that rests before it lifts does not fling the list.</summary>
    private const float PULL_REST_SECONDS = 0.3f;

    private static readonly Vector2[] s_thumbSpots = [new(0.5f, 0.3f), new(0.5f, 0.45f), new(0.65f, 0.6f), new(0.5f, 0.75f)];

    private Vector2? m_stick;

    /// <summary>Holds the joystick towards a direction on the ground for one frame, and leaves the finger down.</summary>
    public void Steer(Vector2 direction)
    {
        // The game lets go of the joystick now and then, and only a new touch takes it again.
        if (m_stick == null || !VirtualJoystick.IsJoyStickOriginSet)
        {
            Lift();
            m_stick = BareSpot();
            if (m_stick == null)
            {
                game.Step();
                return;
            }
            game.Press(m_stick.Value);
        }
        game.MoveTouch(m_stick.Value + direction.Normalized() * STICK_SHARE * Screen.Height);
    }

    public void Lift()
    {
        if (m_stick is { } stick)
        {
            m_stick = null;
            game.Release(stick);
        }
    }

    /// <summary>Taps where the interface has nothing, if there is such a place.</summary>
    public void TapWorld()
    {
        Lift();
        if (BareSpot() is { } spot)
        {
            game.Tap(spot);
        }
    }

    /// <summary>Leaves alone what is still sliding in, and gives the game a moment to answer a tap.</summary>
    public void TapIfSteady(RectTransform target)
    {
        Lift();
        Vector2 before = target.ScreenCentre;
        game.RunFrames(STEADY_FRAMES);
        if (target.IsAlive && Vector2.Distance(before, target.ScreenCentre) < target.ScreenRect.Height * STEADY_SHARE)
        {
            game.Tap(target.ScreenCentre);
            game.Run(Bot.THOUGHT_SECONDS);
        }
    }

    /// <summary>Taps a button of a scrolling list, or pulls it towards the middle when it is out of reach.</summary>
    public void TapInList(Button button)
    {
        Lift();
        if (button.CanBeTapped)
        {
            TapIfSteady(button.RectTransform);
            return;
        }
        float share = Math.Clamp(button.RectTransform.ScreenCentre.Y / Screen.Height - 0.5f, -LONGEST_PULL, LONGEST_PULL);
        if (MathF.Abs(share) < STEADY_SHARE)
        {
            game.Run(Bot.THOUGHT_SECONDS);
            return;
        }
        var pull = new Vector2(0, share * Screen.Height);
        game.Drag((Screen.Size + pull) / 2, (Screen.Size - pull) / 2, holdSeconds: PULL_REST_SECONDS);
    }

    private static Vector2? BareSpot() =>
        s_thumbSpots.Select(Vector2? (spot) => spot * Screen.Size).FirstOrDefault(pixel => Pointers.HitTest(pixel!.Value) == null);
}
