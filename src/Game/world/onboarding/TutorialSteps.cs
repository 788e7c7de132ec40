namespace Game;

/// <summary>The steps of the collection tutorial, as they are saved.</summary>
public static class ZooStep
{
    public const int NOT_STARTED = 0;
    public const int REVEAL_BUTTON = 1;
    public const int OPEN_TEAM = 2;
    public const int PICK_CREATURE = 3;
    public const int REPLACE = 4;
    public const int FINISHED = 5;
    public const int FINISHED_EARLIER = 6;
    public const int SWITCHED_OFF = 100;

    public static bool IsRunning(int step) => step is > NOT_STARTED and < FINISHED;
}

/// <summary>The steps of the evolution tutorial. Only the first and the last are ever saved.</summary>
public static class EvolveStep
{
    public const int NOT_DONE = -1;
    public const int PRESS_BUTTON = 0;
    public const int WATCH = 1;
    public const int DONE = 2;
}

/// <summary>The steps of the tap attack's tutorial, as they are saved.</summary>
public static class AttackStep
{
    public const int NOT_INTRODUCED = -1;
    public const int SHOWING = 0;
    public const int LEARNED = 1;
}
