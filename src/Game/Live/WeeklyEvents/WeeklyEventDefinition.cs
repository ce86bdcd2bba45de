using Common.Gameplay;
using Platform.Rendering;

namespace WeeklyEvents;

/// One weekly build event: its name, its offer pack and the pictures of its screens.
public class WeeklyEventDefinition : DataAsset
{
    public string eventNameTranslationKey = "";
    public string eventNameDefault = "";
    public Sprite?[] offerPackRewardSprites = [];
    public Reward?[] offerPackContent = [];
    public WindowDefinition windowDefinition = new();
}
