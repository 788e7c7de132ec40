namespace Playtest;

public sealed partial class TestGame
{
    private const float LONGEST_COURSE_SECONDS = 40;

    public MapSystem Map => KeshLibCore.Get<MapSystem>();

    public MapScreen Chart => KeshLibCore.Get<MapScreen>();

    public BoatMinigame BoatRun => KeshLibCore.Get<BoatMinigame>();

    /// <summary>A save in which the first islands of the chain are open to their docks and the zoo has been seen.</summary>
    public static Action<SaveDataMainV1> WithIslandsDone(int count) => save =>
    {
        save.ZooVisitedCount = 1;
        foreach (IslandPlan plan in IslandPlan.Shipped.Where(plan => plan.Table.Order > 0).Take(count))
        {
            if (plan.Table.Order > 1)
                save.VisitedIsland.Add(plan.Id);
            foreach (SectionEntry section in plan.Table.Sections.Where(section => section.From != null))
            {
                save.UnlockedSectionsData.RemoveAll(record => record.SectionId == section.Id);
                save.UnlockedSectionsData.Add(new SectionData { SectionId = section.Id, Unlocked = true });
            }
        }
    };

    public void RunUntilUncovered() => RunUntil(() => !KeshLibCore.Get<ScreenTransitionHandler>().IsVisible, 5, "the transition to end");

    /// <summary>Walks down the harbour's jetty, which opens the sea chart.</summary>
    public void BoardInHarbour()
    {
        WalkInHarbour(Vector3.Zero);
        WalkInHarbour(HarbourPlan.BOARDING, () => Chart.UIView.IsVisible);
        RunUntilShown(SeaChartView.NAME, 2);
    }

    /// <summary>Drags the chart until the island is in the middle, and taps it.</summary>
    public void TapIsland(string id)
    {
        const float LONGEST_DRAG = 0.4f;
        RectTransform island = Chart.IslandButtons[id].Rect();
        for (int drags = 0; drags < 2 * Chart.IslandButtons.Count && MathF.Abs(Offset()) > Screen.Height / 4f; drags++)
        {
            float pixels = Math.Clamp(Offset(), -LONGEST_DRAG * Screen.Height, LONGEST_DRAG * Screen.Height);
            Drag(Screen.Size / 2 + Vector2.UnitY * pixels / 2, Screen.Size / 2 - Vector2.UnitY * pixels / 2, 0.2f, 0.3f);
        }

        TapButton(island);

        float Offset() => island.ScreenCentre.Y - Screen.Height / 2f;
    }

    /// <summary>Steers for the next coins ahead until the run is over, or until something else is true.</summary>
    public void SailCourse(Func<bool>? until = null)
    {
        RunUntil(() => BoatRun.IsRunning, 5, "the boat run to start");
        RunUntilUncovered();
        List<MinigameCoin> coins = BoatRun.Course?.GetAllInChildren<MinigameCoin>() ?? [];
        var finger = new Vector2(Screen.Width / 2f, Screen.Height / 4f);
        Press(finger);
        RunUntil(() =>
        {
            coins.RemoveAll(coin => !coin.IsAlive || coin.IsCollected || coin.Transform.Position.Z < BoatRun.Boat.Position.Z);
            if (coins.Count > 0)
            {
                float row = coins[0].Transform.Position.Z;
                finger.X = BoatRun.SteeringPixelFor(
                    coins.TakeWhile(coin => coin.Transform.Position.Z == row).Average(coin => coin.Transform.Position.X));
                Input.QueueTouchMove(finger);
            }

            return !BoatRun.IsRunning || until?.Invoke() == true;
        }, LONGEST_COURSE_SECONDS, "the boat run to end");
        Release(finger);
    }

    public void OpenMap()
    {
        TapButton("Map");
        RunUntil(() => Map.MapCamera.OrthographicSize == KeshLibCore.GameParameters.MapCameraZoom.Value, 1, "the map to open");
    }

    /// <summary>Drags the open map until the zone is in the middle, taps its button and waits to be there.</summary>
    public void TeleportByMap(HealZone zone)
    {
        const int MOST_DRAGS = 100;
        for (int drags = 0; drags < MOST_DRAGS && Offset().Length() > Screen.Width / 4f; drags++)
        {
            // From a little further along each time, in case the finger comes down on another zone's button.
            Vector2 from = Screen.Size / 2 + Vector2.UnitY * (drags % 3 - 1) * Screen.Height / 8;
            Drag(from, from - Offset().ClampLength(Screen.Width / 4f), 0.1f);
        }

        TapButton(zone.GetInChildren<Button>() ?? throw new PlaytestException("The heal zone has no button on the map."));
        RunUntil(() => !Map.IsMapViewActive, 2, "the teleport");
        RunUntilUncovered();

        Vector2 Offset() => Map.MapCamera.WorldToScreenPoint(zone.Transform.Position).AsVector2() - Screen.Size / 2;
    }
}
