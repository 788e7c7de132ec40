namespace Engine;

/// <summary>Nothing below this object is drawn or hit outside its rectangle.</summary>
public sealed class RectMask : CanvasComponent;
