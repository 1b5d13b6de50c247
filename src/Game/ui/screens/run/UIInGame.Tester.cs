/*
 * Gives manual controls over a run: experience, a magnet, toggles on the player, and a stream of
 * enemies. ToggleSpawnEnemy alternates between starting and stopping the IESpawn routine.
 */
namespace VQ.UI;

public partial class UIInGame
{
    const int TesterWaveSize = 100;
    const float TesterWaveSeconds = 1;

    public required Enemy enmyToSpawn;

    bool spawning;
    Routine? spawner;

    public void SpawnExp() => UIManager.Instance.SpawnExp();

    public void GetMagnetic() => Game.ReviceItem(EItemInGame.Magnetic, 0);

    public void ToggleImortal() => Player.Instance.ToggleImortal();

    public void ToggleKillZone() => Player.Instance.ToggleKillZone();

    public void LockExp() => Game.LockExp();

    public void ToggleSpawnEnemy()
    {
        if (spawning)
            StopSpawn();
        else
            StartSpawn();

        spawning = !spawning;
    }

    public void StartSpawn() => spawner = Run(IESpawn());

    public void StopSpawn() => spawner?.Stop();

    IEnumerator<Wait> IESpawn()
    {
        // The wait comes first, so a routine stopped after 3.5 seconds has spawned three waves, or
        // 300 enemies.
        while (Node.Active)
        {
            yield return Wait.Seconds(TesterWaveSeconds);
            for (var i = 0; i < TesterWaveSize; i++)
                Helper.SpawnEnemy(enmyToSpawn);
        }
    }
}
