using Platform.Rendering;

namespace Gameplay;

public partial class AchievementToast
{
    /// One unlocked step: the title key in `information`, its description and the threshold shown in it.
    public class AchievementUnlockedInformation : ShowInformation
    {
        public string informationDefault = "";
        public string description = "";
        public string descriptionDefault = "";
        public double count;
    }
}
