using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

/// <summary>Asks at every frame what a kill would lose, and at every start whether the game has what it saved.</summary>
sealed class SaveCheck
{
    /// <summary>A disk that keeps refusing is tried less and less often, but at least this often.</summary>
    const double SlowestRetry = 30;

    readonly Play play;

    /// <summary>The profile as it was when a save last got all the way to the disk; none before the first.</summary>
    Holdings? saved;

    /// <summary>None until the game has been seen running since its last start.</summary>
    UserProfile? profile;

    Holdings before, savedAtLaunch;
    string? owedAtLaunch;
    double unsavedSeconds;

    /// <summary>How long a change may wait for the disk: longer once it has refused, until it takes a save again.</summary>
    double patience = GameMaster.MAX_TIMER_SAVE;

    int giftBoxes;
    bool wasPaused, wasLoaded, isJustSaved;

    /// <summary>It has paid something that is not on the disk yet.</summary>
    Popup? payer;

    /// <summary>It shows a reward that cannot be earned again, and has not paid it yet.</summary>
    Popup? debtor;

    Popup? topBefore, lastPayer;

    public SaveCheck(Play play)
    {
        this.play = play;
        saved = OnDisk;
        savedAtLaunch = saved ?? default;
        play.Device.Home.Changed += OnFileChanged;
    }

    public int SavedWave => saved?.Wave ?? 0;

    // Which gift boxes the record holds cannot be told from outside, so the disk is taken to hold those that were saved.
    Holdings? OnDisk => play.Saved is { } record ? Holdings.Of(record, saved?.GiftBoxes ?? 0) : null;

    /// <summary>Outside a battle, as while the game starts or quits, its gift boxes are those that it had last.</summary>
    Holdings Take(ProfileData record) => Holdings.Of(record, giftBoxes = play.GiftBoxes ?? giftBoxes);

    /// <param name="seconds">How long the frame was for the game, which stands still behind an ad.</param>
    public void AfterFrame(double seconds)
    {
        // Whatever was saved on the board must be back on it before the game is judged.
        if (profile is null && play.Level.BoardItems.Any(slot => slot.IsSpawning))
            return;
        var now = Take(play.Profile.profile);
        if (profile is null)
            CheckStart(now);
        else if (now.HasMoreThan(before) && wasPaused && play.Level.IsPaused)
            NotePayment(now);
        if (play.TopPopup is { Visibility: Visibility.Showing } top && top != topBefore
            && top.Node.Name is UINameConstants.ChestPopup or UINameConstants.UnlockPopup)
            debtor = top;

        // A tutorial turns saving off on purpose, so that it starts over if the player leaves. Once a refusing disk takes
        // writes again, what was earned meanwhile is due on it by the next try.
        if (play.Device.Home.IsFailing)
            (unsavedSeconds, payer, debtor, patience) = (0, null, null, SlowestRetry);
        else if (!GameMaster.Instance.isSaveEnable)
            (unsavedSeconds, payer, debtor) = (0, null, null);
        else if (now == saved || !wasLoaded)
            (unsavedSeconds, payer) = (0, null);
        else if (payer is { Visibility: Visibility.Hidden })
            throw new SoakFault($"{payer.Node.Name} has paid and gone, and a kill would go back from {now} to {saved}.");
        else if (unsavedSeconds > patience + .01)
            throw new SoakFault($"For {unsavedSeconds:F1} s a kill would have gone back from {now} to {saved}.");
        else if (before != saved && !isJustSaved)
            unsavedSeconds += seconds;
        (before, topBefore, wasPaused, isJustSaved) = (now, play.TopPopup, play.Level.IsPaused, false);
        wasLoaded = GameMaster.Instance.isBootCompleted;
    }

    /// <summary>An orderly end loses nothing at all.</summary>
    public void Quit()
    {
        bool mustSave = profile is not null && !play.Device.Home.IsFailing && GameMaster.Instance.isSaveEnable;
        giftBoxes = play.GiftBoxes ?? giftBoxes;
        play.Quit();
        debtor = null;
        if (mustSave && Holdings.Of(profile!.profile, giftBoxes) is var last && last != saved)
            throw new SoakFault($"The game quit with {last}, but saved {saved}.");
    }

    public void Relaunch()
    {
        play.Relaunch();
        if (OnDisk != saved)
            throw new SoakFault($"The game saved {saved}, but the disk holds {OnDisk?.ToString() ?? "nothing"}.");
        (profile, payer, topBefore, unsavedSeconds, wasLoaded) = (null, null, null, 0, false);
        patience = GameMaster.MAX_TIMER_SAVE;
        (owedAtLaunch, debtor) = (debtor?.Node.Name, null);
        (savedAtLaunch, giftBoxes) = (saved ?? default, saved?.GiftBoxes ?? 0);
    }

    void CheckStart(Holdings now)
    {
        profile = play.Profile;

        // Boosters run on while the game loads.
        if (now.Wave != savedAtLaunch.Wave || (savedAtLaunch with { BoosterSeconds = 0 }).HasMoreThan(now))
            throw new SoakFault($"The game saved {savedAtLaunch}, but started with {now}.");
        if (savedAtLaunch != default && now.Heroes != savedAtLaunch.Heroes)
            throw new SoakFault("The game started with other heroes than it saved.");
        if (owedAtLaunch is not null && !now.HasMoreThan(savedAtLaunch))
            throw new SoakFault($"The game was killed during {owedAtLaunch}, whose reward is lost.");
    }

    void NotePayment(Holdings now)
    {
        // These two sell one thing after another; any other popup has a single claim.
        if (topBefore is { Node.Name: not (UINameConstants.ShopPopup or UINameConstants.EndlessPopup) } && topBefore == lastPayer)
            throw new SoakFault($"{topBefore.Node.Name} has paid a second time: from {before} to {now}.");

        // A popup takes no press while it springs in, so what pays then was bought in the one beneath,
        // as a calendar's day is, a moment after its press.
        if (topBefore is not { Visibility: Visibility.Showing })
            lastPayer = topBefore;
        debtor = null;
        if (saved is { } kept && now.HasMoreThan(kept))
            payer ??= topBefore;
    }

    void OnFileChanged(string path)
    {
        if (path == SaveStore.SaveFile)
        {
            (saved, unsavedSeconds, payer, isJustSaved) = (Take((profile ?? play.Profile).profile), 0, null, true);
            patience = GameMaster.MAX_TIMER_SAVE;
        }
    }
}
