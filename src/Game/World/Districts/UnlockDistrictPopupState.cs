/*
 * Fills the popup from the parameter that DistrictsManager.ShowPopup pushes, once the base state
 * has started.
 */
using Common.Managers.States;
using States;

namespace Gameplay;

/// Tells the player a district has opened, with its picture and name.
public class UnlockDistrictPopupState : ButtonPopupState<UnlockDistrictPopupConnector>
{
    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        // Bound before the parameter check, so the popup can be closed even when no district came
        // with it.
        Bind(view.returnButton, Close);
        if (startParameter is not UnlockDistrictPopupStartParameter { district: { } district } opened) return;
        // The map crop serves only a district without a sprite.
        if (view.districtImage != null) view.districtImage.Sprite = district.districtSprite ?? opened.picture;
        if (view.districtName != null) view.districtName.Value = district.GetName();
    }
}
