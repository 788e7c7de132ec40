namespace Engine;

/// <summary>Fades, locks or lets touches through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksHits { get; set; } = true;

    /// <summary>What the groups on and above an object come to together.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksHits) Combine(Transform? transform)
    {
        (float alpha, bool interactable, bool blocksHits) = (1, true, true);
        for (; transform != null; transform = transform.Parent)
        {
            if (transform.Get<CanvasGroup>() is { Enabled: true } group)
            {
                alpha *= group.Alpha;
                interactable &= group.Interactable;
                blocksHits &= group.BlocksHits;
            }
        }
        return (alpha, interactable, blocksHits);
    }
}
