/*
 * Plays on once PlayTo has reached the full number of waves, timing each by wavesFought, which
 * OnState raises when a battle begins.
 */
namespace Korvath.Tools;

// Beyond the last wave, which then repeats for ever.
public sealed partial class Campaign
{
    static readonly TimeSpan Encore = TimeSpan.FromMinutes(30), LongestWave = TimeSpan.FromMinutes(3);

    int wavesFought;

    public int WavesPastTheEnd { get; private set; }

    /// <summary>
    /// The guard also keeps an empty milestone list from being indexed.
    /// </summary>
    public int LossesPastTheEnd => WavesPastTheEnd == 0 ? 0 : now.Losses - milestones[^1].Losses;

    void PlayPastTheEnd()
    {
        var (end, foughtBefore) = (Played + Encore, wavesFought);
        while (Played < end)
        {
            // Each wave gets a fresh deadline, while the encore's end is checked only between
            // waves.
            var (deadline, fought) = (Played + LongestWave, wavesFought);
            while (wavesFought == fought && Played < deadline)
                Step();
            if (wavesFought == fought)
                throw new TimeoutException($"The waves have stopped coming. {Describe()}");
        }
        WavesPastTheEnd = wavesFought - foughtBefore;
    }
}
