/*
 * Runs the store's rating dialog in two steps that callers start separately.
 * TriggerRequestReviewFlow fetches a ticket into playReviewInfo, and CheckShowReview later spends
 * it on the dialog. Both do nothing until the player's level reaches reviewLevel, or once the
 * stored flag says that the dialog has been launched.
 */
namespace Tavrel.GameFramework;

/// <summary>Asks a player who has come far enough to rate the game, and never asks again once the dialog has shown.</summary>
public class InAppReview : PersistentSingleton<InAppReview>
{
    public int reviewLevel = 5;

    ReviewTicket? playReviewInfo;
    Flow requestFlow, showFlow;

    public int ReviewLevel => reviewLevel;

    public bool IsReviewShow
    {
        get => Preferences.GetInt(nameof(IsReviewShow)) != 0;
        set
        {
            // The flag can be set but not cleared through this property: assigning false is
            // ignored.
            if (!value)
                return;
            Preferences.SetInt(nameof(IsReviewShow), 1);
            Preferences.Flush();
        }
    }

    public void SetReviewLevel(int level) => reviewLevel = level;

    /// <summary>Fetches what <see cref="CheckShowReview"/> needs, without which that shows nothing.</summary>
    public void TriggerRequestReviewFlow(int currentLevel)
    {
        // A request still running or a ticket still held blocks another request, so calling this
        // after each level is harmless.
        if (IsDue(currentLevel) && requestFlow.IsCompleted && playReviewInfo is null)
            requestFlow = RequestReview();
    }

    public void CheckShowReview(int currentLevel)
    {
        if (IsDue(currentLevel) && showFlow.IsCompleted && playReviewInfo is not null)
            showFlow = ShowReview(playReviewInfo);
    }

    bool IsDue(int currentLevel) => currentLevel >= reviewLevel && !IsReviewShow;

    async Flow RequestReview()
    {
        (playReviewInfo, string? error) = await Services.Current.Review.Request();
        if (error is not null)
            Log.Info("===[Review]====: " + error);
    }

    async Flow ShowReview(ReviewTicket ticket)
    {
        string? error = await Services.Current.Review.Launch(ticket);
        // The ticket is dropped whether or not the launch succeeded, so another try needs a new
        // request first.
        playReviewInfo = null;
        if (error is null)
            IsReviewShow = true;
        else
            Log.Info("===[Review]====Launch Review Error: " + error);
    }
}
