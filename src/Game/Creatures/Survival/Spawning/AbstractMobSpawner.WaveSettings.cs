namespace SurvivalMobSpawning;

public abstract partial class AbstractMobSpawner
{
    /// One wave: its entries (a monster of the table and how many of it, which is also its weight) and, for the
    /// weighted draw, how many monsters it has in all.
    [Serializable]
    public class WaveSettings
    {
        public int allMonstersCount;
        public List<int> monstersIndexes = [];
        public List<int> monstersCount = [];

        public void RemoveMonster(int index)
        {
            var removed = monstersIndexes.LastIndexOf(index);
            if (removed >= 0)
            {
                monstersIndexes.RemoveAt(removed);
                monstersCount.RemoveAt(removed);
            }
            for (var i = 0; i < monstersIndexes.Count; i++)
                if (monstersIndexes[i] > index) monstersIndexes[i]--;
        }
    }
}
