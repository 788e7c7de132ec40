/*
 * Hands out a set number of copies in rotation. InitPool makes them and has to run before the
 * first retrieval, because nothing else fills the queue. DestroyPool empties the ring, after which
 * InitPool can fill it again.
 */
namespace Game;

/// <summary>A fixed ring of copies of one template; each spawn takes the copy spawned longest ago.</summary>
[RunTime]
public sealed class CircularPool(SceneObject sceneObject, int size)
{
    private readonly SceneObject m_sceneObject = sceneObject;
    private readonly int m_size = size;
    private readonly Queue<SceneObject> m_objectQueue = new(size);

    public void InitPool(bool objectActive = false)
    {
        for (int i = 0; i < m_size; i++)
        {
            SceneObject copy = m_sceneObject.Copy();
            copy.SetActive(objectActive);
            m_objectQueue.Enqueue(copy);
        }
    }

    public SceneObject RetrieveObject()
    {
        SceneObject copy = m_objectQueue.Dequeue();
        // Rejoining the back at once keeps the ring full: with copies A, B and C, four calls give
        // A, B, C, A, even while A is in use.
        m_objectQueue.Enqueue(copy);
        return copy;
    }

    public SceneObject SpawnObject(Vector3 position, Quaternion rotation) =>
        MasterPool.Place(RetrieveObject(), position, rotation);

    public void DestroyPool()
    {
        while (m_objectQueue.TryDequeue(out SceneObject? copy))
        {
            copy.Destroy();
        }
    }
}
