using Platform.Rendering;
using System.Globalization;
using Common.Managers;
using Common.Connection;

namespace QuestSystems;

/// Loads the character picture of an adventure quest in a state from the build's pictures, else the quest's default one.
public class ImageGrabber : Behaviour
{
    public string mainFolder = "Quests";
    public string subKey = "quest";
    public string defaultKey = "default";

    /// A finished quest shows its done picture.
    public virtual Sprite? GetSprite(int index, out Sprite? newSprite, Adventure.EQuestState state)
    {
        var fileName = state == Adventure.EQuestState.afterDone ? nameof(Adventure.EQuestState.done) : state.ToString();
        GetSprite(index, out newSprite, fileName);
        return newSprite;
    }

    public virtual bool GetSprite(int index, out Sprite? newSprite, string fileName)
    {
        newSprite = Resources.Load<Sprite>(GeneratePathToImage(index, fileName)) ?? Resources.Load<Sprite>(GeneratePathToImage(index, defaultKey));
        return true;
    }

    public virtual string GeneratePathToImage(int index, string fileName) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}/{2}.{3}/{4}", EditionName, mainFolder, subKey, index, fileName);

    private static string EditionName => Manager.GetIfPresent<ConnectionInfoManager>()?.gameName ?? BackendConfig.Current.GameName;
}
