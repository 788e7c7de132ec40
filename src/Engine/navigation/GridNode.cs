namespace Engine;

/// <summary>One cell of a <see cref="GridGraph"/>.</summary>
public struct GridNode
{
    public bool Walkable;

    /// <summary>One bit for each of the eight neighbours that can be stepped to.</summary>
    public byte Connections;

    public void ClearConnections() => Connections = 0;
}
