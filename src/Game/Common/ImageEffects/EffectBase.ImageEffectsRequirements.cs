using Platform.Diagnostics;

namespace Common.ImageEffects;

public partial class EffectBase
{
    /// The requirements of one effect, tested in order up to the first that fails.
    [Serializable]
    public class ImageEffectsRequirements
    {
        public ImageEffectsRequirement[] requirements = [];

        public bool MeetRequirement()
        {
            foreach (var requirement in requirements)
            {
                if (requirement.MeetRequirement()) continue;
                Log.Error("Do not meet: " + requirement.GetType().Name);
                return false;
            }
            return true;
        }
    }
}
