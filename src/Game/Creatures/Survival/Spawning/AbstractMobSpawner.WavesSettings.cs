namespace SurvivalMobSpawning;

public abstract partial class AbstractMobSpawner
{
    /// The wave table: the monsters shared by every wave and the waves, the first night's first.
    [Serializable]
    public class WavesSettings
    {
        public List<GameObject> monsters = [];
        public List<WaveSettings> waves = [];

        public void AddNewWave() => waves.Add(new WaveSettings());

        public int GetMonsterIndex(GameObject template) => monsters.IndexOf(template);

        /// Takes a monster out of the table, keeping every wave's entries pointing at the same monsters.
        public void RemoveMonster(int index)
        {
            foreach (var wave in waves) wave.RemoveMonster(index);
            monsters.RemoveAt(index);
        }
    }
}
