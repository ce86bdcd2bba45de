using Common.Managers;

namespace Minigames.Racing;

public partial class RacesGeneratorManager
{
    /// A race now offered: its place in the list of races and where its marker stands.
    [Serializable]
    public class ActiveRace
    {
        public int index;
        public Vector3 location;
        [NonSerialized] private Race? race;

        public ActiveRace() { }

        public ActiveRace(Race race, int index, Vector3 location)
        {
            this.race = race;
            this.index = index;
            this.location = location;
        }

        public Race? Race => race ??= Manager.GetIfPresent<RacesGeneratorManager>()?.RaceAt(index);

        public void SpawnRace(RaceGraphics template) => Race?.SpawnRace(location, template);

        public void DespawnRace() => Race?.DespawnRace();
    }
}
