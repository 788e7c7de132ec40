/*
 * Lends out copies that the borrower gives back through ReturnObject. InitPool stocks the queue in
 * advance, and RetrieveObject makes a further copy whenever the queue is empty. The pool is usable
 * again after DestroyPool, since both collections are left empty.
 */
namespace Game;

/// <summary>A growable pool of copies of one template, owned by whoever made it.</summary>
[RunTime]
public sealed class Pool(SceneObject sceneObject, int size, bool enabledAsDefault)
{
    private readonly SceneObject m_sceneObject = sceneObject;
    private readonly int m_size = size;
    private readonly bool m_enabledAsDefault = enabledAsDefault;
    private readonly Queue<SceneObject> m_objectQueue = new(size);
    /// <summary>
    /// Also holds the copies in use, which the queue has let go, so that DestroyPool can reach
    /// them.
    /// </summary>
    private readonly List<SceneObject> m_allObjectList = new(size);

    public void InitPool()
    {
        for (int i = 0; i < m_size; i++)
        {
            SceneObject copy = MakeCopy();
            m_objectQueue.Enqueue(copy);
            m_allObjectList.Add(copy);
        }
    }

    /// <summary>
    /// A copy made here for want of a queued one is not entered in m_allObjectList, so DestroyPool
    /// does not destroy it.
    /// </summary>
    public SceneObject RetrieveObject() => m_objectQueue.TryDequeue(out SceneObject? copy) ? copy : MakeCopy();

    public SceneObject SpawnObject(Vector3 position, Quaternion rotation) =>
        MasterPool.Place(RetrieveObject(), position, rotation);

    public void ReturnObject(SceneObject copy)
    {
        copy.SetActive(m_enabledAsDefault);
        m_objectQueue.Enqueue(copy);
    }

    /// <summary>Destroys the copies that <see cref="InitPool"/> made, whether or not they are in use.</summary>
    public void DestroyPool()
    {
        m_allObjectList.ForEach(copy => copy.Destroy());
        m_allObjectList.Clear();
        m_objectQueue.Clear();
    }

    private SceneObject MakeCopy()
    {
        SceneObject copy = m_sceneObject.Copy();
        copy.SetActive(m_enabledAsDefault);
        return copy;
    }
}
