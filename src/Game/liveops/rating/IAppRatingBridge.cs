namespace Game;

public enum UserRatingResponse
{
    PopupShowFailed,
    UserRated,
    UserPostponed,
    Unknown,
}

/// <summary>One store's way of asking for a rating. Each showing is prepared first; both may take some frames.</summary>
public abstract class IAppRatingBridge(string storeLink)
{
    public UserRatingResponse response { get; protected set; } = UserRatingResponse.Unknown;

    /// <summary>True once a preparation has ended, whether or not it succeeded.</summary>
    public bool isPrepared { get; private set; }

    public IEnumerable<Wait> PrepareNativeRating()
    {
        foreach (Wait wait in DoPrepareNativeRating())
            yield return wait;
        isPrepared = true;
    }

    public IEnumerable<Wait> TriggerNativeRating()
    {
        foreach (Wait wait in DoNativeRating())
            yield return wait;
        isPrepared = false;
    }

    public void TriggerStoreLink() => Platform.Addresses.Open(storeLink);

    protected abstract IEnumerable<Wait> DoPrepareNativeRating();

    protected abstract IEnumerable<Wait> DoNativeRating();
}
