namespace Game;

/// <summary>Asks for a rating where the store has no review flow of its own.</summary>
public sealed class RatingScreen : PausedUI
{
    public void AskGameRate() => KeshLibCore.Get<AppRating>().TryRateNative(OnRateResponse);

    public void OnRateResponse(NativeRatingResponse response)
    {
        if (response == NativeRatingResponse.NativeRatingFailedToShow)
            UIView.FinishHideAndShow();
    }

    public void OnRateButton()
    {
        KeshLibCore.Get<AppRating>().RateOnStorePage();
        UIView.Hide(instantAction: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
    }
}
