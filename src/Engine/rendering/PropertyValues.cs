/*
 * Stores a vector and an optional texture under a property id, in a list that IndexOf searches
 * from the front.
 */
namespace Engine;

/// <summary>The few shader properties that have been set on a material, or globally.</summary>
internal sealed class PropertyValues
{
    private readonly List<(int Id, Vector4 Value, Texture? Texture)> m_entries = [];

    public void Set(int id, Vector4 value, Texture? texture = null)
    {
        int index = IndexOf(id);
        if (index < 0)
        {
            m_entries.Add((id, value, texture));
        }
        else
        {
            // The whole entry is replaced, so setting a value without a texture drops the texture
            // held before.
            m_entries[index] = (id, value, texture);
        }
    }

    /// <summary>
    /// An unknown id gives false, with a zero vector and no texture.
    /// </summary>
    public bool TryGet(int id, out Vector4 value, out Texture? texture)
    {
        int index = IndexOf(id);
        (_, value, texture) = index < 0 ? default : m_entries[index];
        return index >= 0;
    }

    /// <summary>
    /// Appends without comparing ids, so entries already here stay in front and are found first.
    /// </summary>
    public void CopyFrom(PropertyValues other) => m_entries.AddRange(other.m_entries);

    public void Clear() => m_entries.Clear();

    private int IndexOf(int id)
    {
        for (int i = 0; i < m_entries.Count; i++)
        {
            if (m_entries[i].Id == id)
            {
                return i;
            }
        }
        return -1;
    }
}
