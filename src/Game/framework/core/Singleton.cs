/*
 * Keeps one static slot per type argument, which the service locator reads and fills; a later
 * non-null instance replaces the earlier one, while null is logged and leaves the slot as it was.
 */
namespace Game;

/// <summary>The slot that holds the one registered instance of a type.</summary>
public static class Singleton<T> where T : class
{
    private static T? s_instance;

    /// <summary>
    /// Runs once for each T, at first use, so a slot is tracked before it can be filled.
    /// </summary>
    static Singleton() => SingletonSlots.Track(() => s_instance = null);

    public static T? Instance => s_instance;

    public static bool Exists => s_instance != null;

    public static void Initialise(T? instance)
    {
        if (instance == null)
        {
            Log.Error("Singleton: " + typeof(T).Name + " was initialized with a null value!");
            return;
        }

        s_instance = instance;
    }

    public static void InitialiseGeneric(object? instance) => Initialise((T?)instance);

    public static bool IsEqualsTo(T? instance) => ReferenceEquals(s_instance, instance);
}
