namespace Game;

/// <summary>Tells when the player walks into or out of the trigger beside it.</summary>
public sealed class SellerTrigger : Component
{
    public event Action? OnEnter;

    public event Action? OnExit;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Character>() != null)
        {
            OnEnter?.Invoke();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<Character>() != null)
        {
            OnExit?.Invoke();
        }
    }
}
