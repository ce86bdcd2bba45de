using Common.Managers.States.UI;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The weekly event's pack screen: its name and time, the pictures of what it holds, the event's decorations and
/// mascot, and the buy and back buttons.
public class WeeklyEventOfferPackStateConnector : UIConnector
{
    public Text? eventName;
    public Text? endsInTimer;
    public Text? buyButtonText;
    public Transform? rewardsHolder;
    public Button? okButton;
    public Button? backButton;
    public Image[] rewardImages = [];
    public Image[] fadedDecorations = [];
    public Image[] contrastingDecorations = [];
    public Image? mascotImage;
    public Action? onOk;
    public Action? onBack;

    public void Init()
    {
        okButton?.OnClick.AddListener(() => onOk?.Invoke());
        backButton?.OnClick.AddListener(() => onBack?.Invoke());
    }

    public void SetDecorations(Sprite? fadedDecoration, Sprite? contrastingDecoration)
    {
        foreach (var image in fadedDecorations) image.Sprite = fadedDecoration;
        foreach (var image in contrastingDecorations) image.Sprite = contrastingDecoration;
    }

    public void SetMascot(Sprite? mascot)
    {
        if (mascotImage != null) mascotImage.Sprite = mascot;
    }
}
