using Platform.Core;
using Platform.Rendering;
using Platform.UI;

namespace QorCommon.Crosspromo;

/// For trying the promotion icon without a campaign: at start it shows one icon at its pivot with the header
/// "Test!" and its texture, without a close button; a tap opens the test link it was given.
public class TestCrosspromoIconCreator : Behaviour
{
    public const string Header = "Test!";

    public Texture2D? texture;
    public RectTransform? pivotRectTransform;
    public string testLink = "";
    public CrosspromoIconCreator? creator;

    protected override void Start()
    {
        if (pivotRectTransform == null) return;
        creator = new CrosspromoIconCreator(pivotRectTransform.GetComponentInParent<Canvas>(), UIUtils.GetPercentPosOnScreen(pivotRectTransform),
            Header, texture, OpenTestLink, false, () => { }, 0, "");
    }

    private void OpenTestLink()
    {
        if (testLink.Length > 0) Application.OpenURL(testLink);
    }
}
