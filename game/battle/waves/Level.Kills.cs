using Tavrel.GameFramework;

namespace Korvath;

public sealed partial class Level
{
    /// <summary>Milliseconds between the enemies that vanish after a defeat.</summary>
    public const int DELAY_TELE = 200;

    readonly List<Enemy> enemies = [];
    bool isWin, isEndGame, isWaveLost;

    /// <summary>Those on the path, in the order they came. A dying one counts until it has faded.</summary>
    public IReadOnlyList<Enemy> Enemies => enemies;

    /// <summary>Both sums run from the stage's first wave.</summary>
    public BigNumber totalDamage { get; private set; }

    /// <inheritdoc cref="totalDamage"/>
    public BigNumber goldsEarnInWave { get; private set; }

    public void KillEnemy(Enemy enemy)
    {
        enemies.Remove(enemy);
        ReturnPool(enemy);
        CheckWaveWon();
    }

    /// <summary>An enemy has reached the gate.</summary>
    public async Flow Defeat()
    {
        if (isWaveLost)
            return;
        isWaveLost = true;
        foreach (var enemy in enemies)
        {
            enemy.SetRunning(false);
            enemy.TriggerReachTarget();
        }
        while (enemies is [var first, ..])
        {
            _ = SpawnVFX(nameof(VFXType.VFXDisappear), first.Node.Position);
            KillEnemy(first);
            await Wait.Milliseconds(DELAY_TELE, this);
        }
        (isWin, isEndGame) = (false, true);
    }

    public void TriggerAddGoldsEarnInWave(BigNumber golds, Vector3 position)
    {
        var earned = golds * EfficiencyCoin;
        goldsEarnInWave += earned;
        Profile.Golds += earned;
        string multiplier = EfficiencyCoin == baseEfficiencyCoin ? "" : $"x{(int)EfficiencyCoin}";
        _ = SpawnTextFX(nameof(TextFXType.GoldFX), GetUICamPosition(position), $"{golds}<sprite=0>{multiplier}");
        SoundHelper.Instance.PlaySfx(SoundNames.SFX_GET_COINS);
    }

    public void TriggerAddTotalDamage(BigNumber damage)
    {
        if (state == State.WAVE_HAPPEN)
            totalDamage += damage;
    }

    public void CheckBestTotalDamage()
    {
        if (totalDamage > Profile.BestTotalDamage)
            Profile.BestTotalDamage = totalDamage;
    }

    public void ResetTotalDamage() => totalDamage = default;

    public void ResetGoldsEarnInWave() => goldsEarnInWave = default;

    void CheckWaveWon()
    {
        // The path is also empty between two placements, so only a fully placed wave can be won.
        if (enemies.Count == 0 && state == State.WAVE_HAPPEN && !isWaveLost)
            isWin = isEndGame = true;
    }
}
