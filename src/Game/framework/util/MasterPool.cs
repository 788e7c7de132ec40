/*
 * Keeps one queue of copies for each registered source in a static table that the whole game
 * shares. RegisterObject must come first, as it creates the queue that retrieval looks up.
 * SpawnObject retrieves a copy, then places and activates it. In a growing pool the copy leaves
 * the queue until ReturnObject puts it back, whereas a circular pool requeues it at once.
 */
namespace Game;

/// <summary>Pools of ready-made copies, keyed by their source: a template, or a component of one.</summary>
public static class MasterPool
{
    private static readonly Dictionary<object, PoolObjectQueue> s_objectQueues = [];

    /// <summary>A circular pool reuses its oldest copy; the other kind grows and waits for copies to be returned.</summary>
    public static void RegisterObject(
        object obj, bool isCircular, int quantity, Transform? parent = null, bool enabledAsDefault = false)
    {
        // A second registration changes nothing, so the first call's quantity, parent and kind
        // stay in force.
        if (s_objectQueues.ContainsKey(obj))
        {
            return;
        }

        var pool = new PoolObjectQueue(isCircular, enabledAsDefault, parent, new Queue<object>(quantity));
        for (int i = 0; i < quantity; i++)
        {
            AddNewObject(obj, pool.Queue, parent, enabledAsDefault);
        }

        s_objectQueues[obj] = pool;
    }

    public static void AddNewObject(object obj, Queue<object> queue, Transform? parent, bool enabledAsDefault)
    {
        // The kind of key decides what is queued, a component or a scene object, and
        // RetrieveObject relies on that when it casts to T.
        object copy = obj is Component component ? component.Copy(parent) : ((SceneObject)obj).Copy(parent);
        SceneObjectOf(copy).SetActive(enabledAsDefault);
        SceneObjectOf(copy).Add(new PoolMark());
        queue.Enqueue(copy);
    }

    public static T RetrieveObject<T>(T obj) where T : class
    {
        // Throws KeyNotFoundException when the source was not registered.
        PoolObjectQueue pool = s_objectQueues[obj];
        // Only a growing pool makes a copy on demand, so its Dequeue below does not run on an
        // empty queue.
        if (!pool.IsCircularPool && pool.Queue.Count == 0)
        {
            AddNewObject(obj, pool.Queue, pool.Parent, pool.EnabledAsDefault);
        }

        object copy = pool.Queue.Dequeue();
        if (pool.IsCircularPool)
        {
            pool.Queue.Enqueue(copy);
        }

        return (T)copy;
    }

    public static T SpawnObject<T>(T obj, Vector3 position, Quaternion rotation) where T : class
    {
        T copy = RetrieveObject(obj);
        Place(SceneObjectOf(copy), position, rotation);
        return copy;
    }

    public static void ReturnObject<T>(T sourceObject, T objToReturn, bool disableObject = true) where T : class
    {
        SceneObject sceneObject = SceneObjectOf(objToReturn);
        // The mark tells that a pool made this copy but not which one, so the caller must pass the
        // same source it was retrieved with.
        if (sceneObject.Get<PoolMark>() == null)
        {
            Log.Warning("Trying to return an object to master pool but the object doesn't seems to originate from it");
            return;
        }

        // A copy that was out when DestroyPool ran ends here on its return: it is neither disabled
        // nor queued.
        if (!s_objectQueues.TryGetValue(sourceObject, out PoolObjectQueue pool))
        {
            return;
        }

        if (disableObject)
        {
            sceneObject.SetActive(false);
        }

        pool.Queue.Enqueue(objToReturn);
    }

    /// <summary>Destroys the copies now in the pool; those out in use stay alive.</summary>
    public static void DestroyPool(object sourceObject)
    {
        if (s_objectQueues.Remove(sourceObject, out PoolObjectQueue pool))
        {
            foreach (object copy in pool.Queue)
            {
                SceneObjectOf(copy).Destroy();
            }
        }
    }

    public static IEnumerable<T> GetAllObjectsInPool<T>(T obj) where T : class => s_objectQueues[obj].Queue.Cast<T>();

    /// <summary>
    /// Forgets the queues without destroying their copies, unlike DestroyPool.
    /// </summary>
    [StartHook(EStartPhase.EARLIEST)]
    public static void Reset() => s_objectQueues.Clear();

    internal static SceneObject Place(SceneObject copy, Vector3 position, Quaternion rotation)
    {
        // The move comes before the activation, so that code run on activation finds the copy
        // already in its new place.
        copy.Transform.SetPositionAndRotation(position, rotation);
        copy.SetActive(true);
        return copy;
    }

    private static SceneObject SceneObjectOf(object obj) => obj is Component component ? component.SceneObject : (SceneObject)obj;

    private readonly record struct PoolObjectQueue(
        bool IsCircularPool, bool EnabledAsDefault, Transform? Parent, Queue<object> Queue);

    private sealed class PoolMark : Component;
}
