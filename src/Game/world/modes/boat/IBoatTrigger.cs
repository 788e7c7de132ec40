namespace Game;

/// <summary>Something on a boat course that answers when the boat touches its collider.</summary>
public interface IBoatTrigger
{
    void OnBoatTrigger(BoatMinigame minigame);
}
