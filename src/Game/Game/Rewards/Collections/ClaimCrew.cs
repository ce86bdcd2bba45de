/*
 * Fills the popup's dialog and both images from one random entry of the members list, and lets the
 * accept button pop the state.
 */
using Common.Managers;
using Platform.Diagnostics;
using Platform.Mathematics;
using Platform.UI;
using States;

namespace Gameplay;

/// A collect popup where a crew member, picked at random, introduces themself.
public partial class ClaimCrew : CollectUI
{
    public Text? dialog;
    public Image? crewImage;
    public Image? crewImageSecond;
    public Button? accept;
    public List<CrewMember> members = [];

    public override void Init(CollectionObject collection)
    {
        // Wired before the check for an empty list, so a popup without members can still be
        // closed.
        accept?.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
        if (members.Count == 0)
        {
            Log.Warning("Array is null or empty");
            return;
        }
        var member = members[GlobalRandom.Range(0, members.Count)];
        if (dialog != null) dialog.Value = TranslationsManager.Translate(member.text, member.text);
        if (crewImage != null) crewImage.Sprite = member.sprite;
        if (crewImageSecond != null) crewImageSecond.Sprite = member.additionalSprite;
    }
}
