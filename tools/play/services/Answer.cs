namespace Korvath.Tools;

/// <summary>How a scripted service meets a request.</summary>
public enum Answer
{
    /// <summary>In the next frame, with no screen of its own.</summary>
    Succeed,

    /// <summary>An ad cannot be displayed, a purchase is declined, a service cannot start.</summary>
    Fail,

    /// <summary>The player skips the video or cancels the purchase.</summary>
    Skip,

    /// <summary>No ad is ready; a purchase is deferred.</summary>
    NotNow,

    Throw,
    Never,

    /// <summary>Succeeds after <see cref="Script.LateSeconds"/>, when the game has stopped waiting.</summary>
    Late,

    Twice,
}

static class Script
{
    public const float LateSeconds = 5;

    /// <summary>Plays out an answer. A service that has no way of its own to skip or to put off simply fails.</summary>
    public static void Act(Answer answer, Action succeed, Action fail,
        Action? skip = null, Action? putOff = null, Action? repeat = null)
    {
        switch (answer)
        {
            case Answer.Throw: throw new InvalidOperationException("The scripted service was told to throw.");
            case Answer.Succeed: Run.Current.Post(succeed); break;
            case Answer.Fail: Run.Current.Post(fail); break;
            case Answer.Skip: Run.Current.Post(skip ?? fail); break;
            case Answer.NotNow: Run.Current.Post(putOff ?? fail); break;
            case Answer.Late: _ = After(LateSeconds, succeed); break;
            case Answer.Twice: Run.Current.Post(succeed + (repeat ?? succeed)); break;
        }
    }

    static async Flow After(float seconds, Action action)
    {
        await Wait.Seconds(seconds);
        action();
    }
}
