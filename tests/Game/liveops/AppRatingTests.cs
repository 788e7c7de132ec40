/*
 * Checks when the game may use the store's own review dialogue and when it has to ask for a rating
 * itself. Each test launches a bare game, with or without a scripted review client, and asks
 * through a helper that runs frames until the callback has answered. The client numbers its
 * tickets, so a test can tell which request a dialogue was launched with.
 */
namespace Tests;

public sealed class AppRatingTests
{
    /// <summary>
    /// Looked up on each use, so that after a relaunch the tests talk to the running game's
    /// instance.
    /// </summary>
    private static AppRating Rating => KeshLibCore.Get<AppRating>();

    [Fact]
    public void Without_a_store_dialogue_the_game_asks_by_itself_until_the_player_has_rated()
    {
        using var game = TestGame.LaunchBare();
        Assert.Equal(NativeRatingResponse.NativeRatingFailedToShow, Ask(game));

        Rating.RateOnStorePage();
        game.Relaunch();

        Assert.Matches(@"^https://.*\?id=.+", Assert.Single(game.Device.OpenedAddresses));
        Assert.Equal(NativeRatingResponse.ShowConditionNotMet, Ask(game));
    }

    [Fact]
    public void The_store_dialogue_takes_a_fresh_ticket_each_time_and_does_not_count_as_a_rating()
    {
        var store = new Store(null, null);
        using var game = TestGame.LaunchBare(setup: new TestSetup { Device = { ReviewClient = store } });
        // Preparing ahead fetches ticket 1, which the first dialogue uses up. The second must
        // request ticket 2, and it is still shown, because a finished dialogue does not count as
        // having rated.
        Rating.TryPrepareRating(null);
        game.RunFrames(3);

        Assert.Equal(NativeRatingResponse.NativeRatingShowSucceeded, Ask(game));
        Assert.Equal(NativeRatingResponse.NativeRatingShowSucceeded, Ask(game));
        Assert.Equal([1, 2], store.LaunchedTickets);
    }

    [Theory]
    [InlineData("Offline", null, "Could not prepare")]
    [InlineData(null, "Busy", "Could not show")]
    public void A_store_error_is_logged_and_leaves_the_asking_to_the_game(
        string? requestError, string? launchError, string logged)
    {
        using var game = TestGame.LaunchBare(
            setup: new TestSetup { Device = { ReviewClient = new Store(requestError, launchError) } });

        Assert.Equal(NativeRatingResponse.NativeRatingFailedToShow, Ask(game));
        game.ExpectError(logged);
    }

    private static NativeRatingResponse? Ask(TestGame game)
    {
        NativeRatingResponse? answer = null;
        Rating.TryRateNative(response => answer = response);
        game.RunUntil(() => answer != null, seconds: 1);
        return answer;
    }

    /// <summary>
    /// Both operations are already done when returned; a null error means success, and a text makes
    /// that step fail.
    /// </summary>
    private sealed class Store(string? requestError, string? launchError) : IReviewClient
    {
        private int m_lastTicket;

        public List<object> LaunchedTickets { get; } = [];

        public ReviewOperation RequestReview() => new() { IsDone = true, Error = requestError, Ticket = ++m_lastTicket };

        public ReviewOperation LaunchReview(object ticket)
        {
            LaunchedTickets.Add(ticket);
            return new ReviewOperation { IsDone = true, Error = launchError };
        }
    }
}
