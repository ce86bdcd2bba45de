using Common.Managers;
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// <summary>The earned ad removal's view: how many ads are left, watch and return, and the waiting overlay.</summary>
public class WatchAdsRemoveAdsStateConnector : UIConnector
{
    public Button? returnButton;
    public Button? watchButton;
    public TranslateText? adsCounter;
    public GameObject? waitingOverlaySceneObject;

    public Action? onReturnButtonClicked;
    public Action? onWatchButtonClicked;

    protected override void Awake()
    {
        returnButton?.OnClick.AddListener(() => onReturnButtonClicked?.Invoke());
        watchButton?.OnClick.AddListener(() => onWatchButtonClicked?.Invoke());
    }
}
