/*
 * Shows the store's review dialogue in two steps that the base class drives: the preparation
 * requests a ticket and keeps it, the showing launches the dialogue with it and leaves the outcome
 * in response. Each step starts an operation and yields until it is done.
 */
namespace Game;

/// <summary>The bridge to a store whose review dialogue is launched with a ticket.</summary>
public sealed class AppRatingAndroidBridge : IAppRatingBridge
{
    public const string PLAY_STORE_LINK_FORMATTER = "https://example.com/store/apps/details?id={0}";

    private readonly IReviewClient? m_manager;
    private object? m_playReviewInfo;

    public AppRatingAndroidBridge() : base((AppRatingSettings.Get() ?? new AppRatingSettings()).StoreLink)
    {
        // An exception here is logged and leaves m_manager null, which both steps check before
        // they use it.
        try
        {
            m_manager = Platform.StoreReview.CreateClient();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected override IEnumerable<Wait> DoPrepareNativeRating()
    {
        if (m_manager == null)
            yield break;

        ReviewOperation request = m_manager.RequestReview();
        yield return Wait.Until(() => request.IsDone);

        // A failed request also clears any older ticket, so the next showing ends as
        // PopupShowFailed.
        m_playReviewInfo = request.Error == null ? request.Ticket : null;
        if (request.Error != null)
            Log.Error($"[RATING] Could not prepare Play Store rating popup, got instead error : {request.Error}");
    }

    /// <summary>
    /// A ticket serves one showing: it is dropped after the launch, whatever the outcome, and a new
    /// preparation must come before the next.
    /// </summary>
    protected override IEnumerable<Wait> DoNativeRating()
    {
        if (m_manager == null || m_playReviewInfo == null)
        {
            response = UserRatingResponse.PopupShowFailed;
            yield break;
        }

        ReviewOperation launch = m_manager.LaunchReview(m_playReviewInfo);
        yield return Wait.Until(() => launch.IsDone);

        // The store never tells whether the player rated.
        m_playReviewInfo = null;
        response = launch.Error == null ? UserRatingResponse.Unknown : UserRatingResponse.PopupShowFailed;
        if (launch.Error != null)
            Log.Error($"[RATING] Could not show Play Store rating popup, got instead error : {launch.Error}");
    }
}
