namespace Engine;

/// <summary>A renderer on the UI layer stands in screen pixels and is drawn among the canvases, not by a camera.</summary>
public enum ESortingLayer
{
    DEFAULT,
    UI,
}
