using Platform.Rendering;
using Common.Managers.States;
using QuestSystems.Adventure;

namespace States;

/// What the adventure quest manager opens the dialog screen with.
public class AdventureQuestStateParameter : StartParameter
{
    public Sprite? characterTexture;
    /// The answer: an option index, or -1 for the next button.
    public Action<int>? onUserClicked;
    public AdventureScreenData data = new();
    /// The quest giver's callback, carried for the manager.
    public Action<EQuestState>? activeCallerAction;
}
