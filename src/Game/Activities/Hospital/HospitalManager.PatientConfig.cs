namespace Gameplay;

public partial class HospitalManager
{
    /// One disease: what its cure pays, the equipment it needs and the minigame that cures it.
    public class PatientConfig
    {
        public int id;
        public int goldValue;
        public int prestigeValue;
        public int upgradeIdNeededToHeal;
        /// Set per patient, never in the authored list.
        public bool isSuperstar;
        public int minigameDificulty = 1;
        public MiniGameExe? miniGame;

        public PatientConfig()
        {
        }

        /// Each patient owns a copy, so its superstar flag and difficulty never touch the authored list.
        public PatientConfig(PatientConfig other)
        {
            ArgumentNullException.ThrowIfNull(other);
            id = other.id;
            goldValue = other.goldValue;
            prestigeValue = other.prestigeValue;
            upgradeIdNeededToHeal = other.upgradeIdNeededToHeal;
            isSuperstar = other.isSuperstar;
            minigameDificulty = other.minigameDificulty;
            miniGame = other.miniGame;
        }
    }
}
