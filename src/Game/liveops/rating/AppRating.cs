/*
 * Runs the request for a rating over a bridge made in OnCreate. TryPrepareRating may do the slow
 * part ahead of time; TryRateNative shows the dialogue in a routine and reports through the
 * callback. A stored preference marks the player as having rated, and both methods then answer
 * ShowConditionNotMet at once. RateOnStorePage opens the store's page instead.
 */
namespace Game;

public enum NativeRatingResponse
{
    /// <summary>The player has already rated the game.</summary>
    ShowConditionNotMet,
    NativeRatingFailedToShow,
    NativeRatingShowSucceeded,
}

/// <summary>Asks for a rating through the store's own dialogue, and remembers a player who has given one.</summary>
public sealed class AppRating : Component
{
    public const string RATED_KEY = "rating_performed";

    public delegate void OnNativeRatingResponse(NativeRatingResponse response);

    private IAppRatingBridge? m_bridge;

    private static bool HasRated => Platform.Preferences.GetInt(RATED_KEY) == 1;

    /// <summary>Readies the dialogue in the background. The callback hears only that the player has already rated.</summary>
    public void TryPrepareRating(OnNativeRatingResponse? callback)
    {
        if (m_bridge == null)
            return;

        if (HasRated)
            callback?.Invoke(NativeRatingResponse.ShowConditionNotMet);
        else
            StartRoutine(m_bridge.PrepareNativeRating().GetEnumerator());
    }

    public void TryRateNative(OnNativeRatingResponse? callback)
    {
        if (HasRated)
            callback?.Invoke(NativeRatingResponse.ShowConditionNotMet);
        else if (m_bridge != null)
            StartRoutine(Rate(m_bridge, callback));
    }

    public void RateOnStorePage()
    {
        if (m_bridge == null)
            return;

        m_bridge.TriggerStoreLink();
        // Opening the page already counts as having rated, so the dialogue is not offered again.
        StoreRated(true);
    }

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        m_bridge = new AppRatingAndroidBridge();
        // Written only when the key is missing, so a stored 1 survives the next start.
        if (!Platform.Preferences.HasKey(RATED_KEY))
            StoreRated(false);
    }

    private static void StoreRated(bool rated)
    {
        Platform.Preferences.SetInt(RATED_KEY, rated ? 1 : 0);
        Platform.Preferences.Save();
    }

    private static IEnumerator<Wait> Rate(IAppRatingBridge bridge, OnNativeRatingResponse? callback)
    {
        // An unprepared bridge is prepared within the same routine. Concat starts the showing only
        // after the preparation has run to its end, and the response is read after both.
        foreach (Wait wait in (bridge.isPrepared ? [] : bridge.PrepareNativeRating()).Concat(bridge.TriggerNativeRating()))
            yield return wait;

        if (bridge.response == UserRatingResponse.UserRated)
            StoreRated(true);
        // Every response but PopupShowFailed is reported as success, Unknown included, so success
        // does not mean that the player rated.
        callback?.Invoke(bridge.response == UserRatingResponse.PopupShowFailed
            ? NativeRatingResponse.NativeRatingFailedToShow
            : NativeRatingResponse.NativeRatingShowSucceeded);
    }
}
