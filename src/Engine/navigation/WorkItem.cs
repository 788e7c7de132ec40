namespace Engine;

/// <summary>One step of a change to the grid; true once it has finished. With force it must finish now.</summary>
public delegate bool WorkItem(bool force);
