namespace Gameplay;

public partial class BumperTicketOffice
{
    /// Where an office's ride puts the player's car, its pickups and its enemy cars; stored as JSON with the world.
    public class SpawnPointsContainer
    {
        public Vector3 playerSpawnPoint;
        public List<Vector3> resourcesSpawnPoints = [];
        public List<Vector3> enemiesSpawnPoint = [];
    }
}
