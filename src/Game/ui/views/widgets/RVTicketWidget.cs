namespace Game;

/// <summary>Removes the ticket counter from the screen when tickets are switched off.</summary>
public sealed class RVTicketWidget : Component
{
    protected override void OnStart() => SceneObject.SetActive(KeshLibCore.GameParameters.EnableRVTicket.Value);
}
