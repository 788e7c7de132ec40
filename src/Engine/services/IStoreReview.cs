namespace Engine;

/// <summary>A request to the store that may take some frames. Once done it has either succeeded or has an error code.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; set; }
    public string? Error { get; set; }

    /// <summary>What a successful request yields; it is good for one launch.</summary>
    public object? Ticket { get; set; }
}

/// <summary>The store's own review dialogue.</summary>
public interface IReviewClient
{
    ReviewOperation RequestReview();
    ReviewOperation LaunchReview(object ticket);
}

/// <summary>The store that the game came from.</summary>
public interface IStoreReview
{
    /// <summary>Null where the store has no review dialogue.</summary>
    IReviewClient? CreateClient();
}
