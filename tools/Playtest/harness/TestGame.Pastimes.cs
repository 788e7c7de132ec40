namespace Playtest;

public sealed partial class TestGame
{
    /// <summary>Taps the crate on screen until its hat can be worn.</summary>
    public void BreakCrate()
    {
        RunUntilShown(NewHatViews.CRATE);
        TapUntil(() => FindButton("Wear") != null, tapsPerSecond: 8);
    }

    private void TapUntil(Func<bool> done, float tapsPerSecond, float seconds = 30)
    {
        for (int taps = 0; !done(); taps++)
        {
            if (taps > tapsPerSecond * seconds)
                throw new PlaytestException($"{seconds} seconds of tapping led nowhere.");
            Tap(Screen.Size / 2);
            Run(1 / tapsPerSecond - 2 * FRAME_SECONDS);
        }
    }
}
