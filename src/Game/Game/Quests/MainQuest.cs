namespace Gameplay.QuestsV2;

/// One quest of the main chain, named by its translated title.
public class MainQuest : DataAsset
{
    public string titleKey = "";
    public string titleDefault = "";
}
