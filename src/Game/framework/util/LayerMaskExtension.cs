namespace Game;

/// <summary>Tests a layer mask for one layer.</summary>
public static class LayerMaskExtension
{
    public static bool Contains(this LayerMask mask, int layer) => mask.Has(layer);
}
