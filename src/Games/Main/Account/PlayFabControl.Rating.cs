namespace Brightnook.Games.Main;

/// <summary>The account's history of rating prompts, which is known from the first read of the cloud copy on.</summary>
public sealed partial class PlayFabControl
{
    private RatingPromptHistory? ratingPromptHistory;
    private bool isNewRatingPromptHistory;
    private bool isRatingAsked;

    private static double NowInMilliseconds => Device.Current.Now.ToUnixTimeMilliseconds();

    /// <summary>Whether the prompt was answered since the app started.</summary>
    public bool IsRatingAsked() => isRatingAsked;

    public RatingPromptHistory? GetRatingPromptHistory() => ratingPromptHistory;

    /// <summary>The history was made or reset on this device, and isn't known to be stored.</summary>
    public bool IsNewRatingPromptHistory() => isNewRatingPromptHistory;

    public void ResetNewRatingPromptHistoryFlag() => isNewRatingPromptHistory = false;

    /// <summary>The history's key in the account's data; empty when no store installed the app.</summary>
    public string GetRatingPromptHistoryBasedOnMarketplace() => Central.platform switch
    {
        MarketplaceEnum.GOOGLE => "RatingPromptHistoryForGoogleStore",
        MarketplaceEnum.AMAZON => "RatingPromptHistoryForAmazonStore",
        _ => "",
    };

    /// <summary>Whether the prompt may be shown now; never without a history. A newer app version starts the count again.</summary>
    public bool IsRatingPromptValid()
    {
        if (ratingPromptHistory is { isRated: false } history && Versions.IsNewer(Device.Current.Version, than: history.savedVersion))
            ResetRatingPromptHistory();
        return ratingPromptHistory?.IsDue(NowInMilliseconds) == true;
    }

    public void ResetRatingPromptHistory()
    {
        ratingPromptHistory = new(Device.Current.Version, 0, NowInMilliseconds, NowInMilliseconds)
        {
            isRated = ratingPromptHistory?.isRated == true,
        };
        isNewRatingPromptHistory = true;
    }

    /// <summary>Records that the prompt was shown, or with <paramref name="isInit"/> only stores the history as it is.</summary>
    /// <param name="callback">Not called without a login; told true when offline, although nothing is recorded then.</param>
    public void SetPlayFabPlayerRatingData(Action<bool>? callback, bool isRated, bool isInit)
    {
        isRatingAsked |= !isInit;
        if (IsLogin)
            Probe(Store);

        void Store(bool isOnline)
        {
            var key = GetRatingPromptHistoryBasedOnMarketplace();
            if (!isOnline || key.Length == 0 || ratingPromptHistory is not { } history)
            {
                callback?.Invoke(!isOnline);
                return;
            }

            if (!isInit)
                history.CountShowing(isRated, NowInMilliseconds);
            Ask(Backend.WriteData(key, history.ToJson()), isWritten => callback?.Invoke(isWritten));
        }
    }

    private void AdoptRatingPromptHistory(string? stored)
    {
        ratingPromptHistory = RatingPromptHistory.Parse(stored);
        if (ratingPromptHistory is null)
            ResetRatingPromptHistory();
    }
}
