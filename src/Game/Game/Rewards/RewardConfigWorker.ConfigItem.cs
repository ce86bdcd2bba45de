using Common.Gameplay;
using Platform.Rendering;

namespace Gameplay;

public partial class RewardConfigWorker
{
    /// The picture one reward takes in this scene.
    public class ConfigItem
    {
        public Reward? reward;
        public Sprite? sprite;

        public void Config(Reward target) => target.baseSprite = sprite;
    }
}
