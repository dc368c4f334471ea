/*
 * Sends one wave of enemies down the path. InitNextWave waits out the delay, picks the table row
 * for the player's progress, resets the outcome flags and hands the row to SpawnEnemy. That sends
 * the creeps one by one, then the boss if the row has one, fetching each through GetEnemy and
 * setting it on the field through Place. isWaveLost and isPaused can change during any await, so
 * they are read again after it.
 */
namespace Korvath;

public sealed partial class Level
{
    public const string FALLBACK_ENEMY_ID = "E1", FALLBACK_BOSS_ID = "B1";

    /// <summary>Its children are the points of the path, from the portal to the gate.</summary>
    public Node pathParent = null!;

    /// <summary>
    /// Place starts enemies at point 0, so this must be filled before the first one arrives; an
    /// empty array would throw there.
    /// </summary>
    Vector3[] paths = [];

    /// <summary>The campaign is over, and its last wave repeats.</summary>
    bool isFinalLevel;

    public LevelsCollection GetLevelDataCollection() => Table<LevelsCollection>();

    async Flow InitNextWave()
    {
        game?.SetLevelNumber(chapter);
        await Wait.Milliseconds((int)MathF.Round(Params.DelaySpawnTimer * 1000), this);
        var waves = GetLevelDataCollection();
        // A table that could not be read is already in the log. Without it there is no wave to send.
        if (waves.Count == 0)
            return;
        // CurrentWave counts from 0. With 50 rows, 49 plays the last row as usual, while 50 sets
        // the flag and plays row 49 again as wave 50. Once set, the flag stays.
        isFinalLevel |= Profile.CurrentWave >= waves.Count;
        int row = Math.Min(Profile.CurrentWave, waves.Count - 1);
        waveNumber = row + 1;
        GameMaster.Instance.StartLevel(waveNumber, isFinalLevel);
        LogLevelStart();
        if (!giftSystem.IsTicking)
            giftSystem.StartTicking();
        if (IsBossWave)
            hud?.ShowBossTextAnim();
        // Must precede SpawnEnemy, whose loop would send nobody while isWaveLost was still true
        // from the wave before.
        isWin = isEndGame = isWaveLost = false;
        Log.Info($"=====Start Loading Wave {row}======");
        GameMaster.Instance.ShowBanner();
        await SpawnEnemy(waves[row]!);
    }

    async Flow SpawnEnemy(LevelsData data)
    {
        BigNumber totalHP = new(data.Total_HP), totalGolds = new(data.Total_Gold);
        // With Boss_HP 40 and 10 creeps, each creep gets .06 of the health and gold, and the boss
        // .4.
        float share = (100 - data.Boss_HP) / 100f / data.NumberCreep, bossShare = data.Boss_HP / 100f;
        for (int i = 0; i < data.NumberCreep && !isWaveLost; i++)
        {
            if (await GetEnemy("Enemy", data.EnemyID, FALLBACK_ENEMY_ID) is not { } enemy)
            {
                Log.Error($"====Enemy {data.EnemyID} is not available");
                continue;
            }
            Place(enemy, totalHP * share, totalGolds * share, data.Speed, isBoss: false);
            await WaitUntilResumed();
            // Rounded up, so that even a tiny positive time waits at least a millisecond.
            await Wait.Milliseconds((int)MathF.Ceiling(data.SpawnTime * 1000), this);
        }
        if (data.Boss_HP > 0 && !isWaveLost && await GetEnemy("Boss", data.BossID, FALLBACK_BOSS_ID) is { } boss)
            Place(boss, totalHP * bossShare, totalGolds * bossShare, data.Speed, isBoss: true);
        // Reached also when the wave was lost midway or some enemies could not be fetched.
        SetState(State.WAVE_HAPPEN);
        CheckWaveWon();
    }

    async Flow WaitUntilResumed()
    {
        while (isPaused)
            await Wait.EndOfFrame(this);
    }

    /// <summary>
    /// Null means that the fallback failed too, and the caller then goes on without this enemy.
    /// </summary>
    async Flow<Enemy?> GetEnemy(string kind, string id, string fallbackID)
    {
        if (await GetFree<Enemy>(id) is { } enemy)
            return enemy;
        Log.Error($"===={kind} {id} is not available. Fallback to {fallbackID}");
        return await GetFree<Enemy>(fallbackID);
    }

    void Place(Enemy enemy, BigNumber hp, BigNumber gold, float speed, bool isBoss)
    {
        // The wave may have been lost while this enemy was being fetched.
        if (isWaveLost)
        {
            ReturnPool(enemy);
            return;
        }
        enemy.Node.Position = paths[0];
        enemy.Initialize(hp, gold, paths, speed, isBoss);
        enemy.Node.Active = true;
        enemy.SetRunning(true);
        enemies.Add(enemy);
        // A pause can begin during the fetch or the delay, which do not watch for it, so a
        // newcomer is halted here.
        if (isPaused)
            enemy.PauseLevel();
    }
}
