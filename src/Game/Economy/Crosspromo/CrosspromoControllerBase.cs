using Common.Utils;
using Platform.Rendering;
using Platform.UI;

namespace QorCommon.Crosspromo;

/// What the single and the several-icon promotion controllers share: who asks, where from, the container and
/// background pictures and their cache, and how one icon's showing is described.
public abstract class CrosspromoControllerBase<T> : ComponentSingleton<T>, ICrosspromoPictureSource where T : CrosspromoControllerBase<T>
{
    public const string CONTAINER_FILE = "\\Crosspromo\\Container.png";
    public const string BACKGROUND_FILE = "\\Crosspromo\\Background.png";
    public const string NULL_PIVOT = "Tried to show crosspromo on null pivot transform!";
    public const string NOT_SET_UP = "Cannot show crosspromo before setting up Crosspromo Controller!";

    public string gamename = "";
    public Sprite? containerSprite { get; set; }
    public Sprite? backgroundSprite;
    public CrosspromoContainerSetup? containerSetup;
    public string playerId = "";
    public string crosspromoUrl = "";
    public string containerUrl { get; set; } = "";
    public string backgroundUrl { get; set; } = "";
    public string containerFilePath { get; set; } = CONTAINER_FILE;
    public string backgroundFilePath { get; set; } = BACKGROUND_FILE;
    public float iconPercentSize = 0.17f;

    /// Who asks and where; pictures of an earlier setting are dropped.
    public void SetUp(string player, string game, string url)
    {
        playerId = player;
        gamename = game;
        crosspromoUrl = url;
        containerSprite = null;
        backgroundSprite = null;
    }

    public abstract void CrosspromoClicked();

    /// One icon at a place on a canvas; a tap reports the click, then runs the caller's own callback.
    protected RunningCrosspromoInstanceConfig IconConfig(Canvas? canvas, Vector2 percentPosOnScreen, bool xButtonEnabled, string headerText,
        CrosspromoShowCallback? additionalOnShowCallback, CrosspromoClickCallback? additionalOnClickCallback, int animatorIndex)
    {
        if (string.IsNullOrEmpty(playerId) || string.IsNullOrEmpty(gamename)) Platform.Diagnostics.Log.Warning(NOT_SET_UP);
        return new RunningCrosspromoInstanceConfig
        {
            canvas = canvas,
            percentPosOnScreen = percentPosOnScreen,
            xButtonEnabled = xButtonEnabled,
            headerText = headerText,
            showCallback = additionalOnShowCallback,
            clickCallback = () =>
            {
                CrosspromoClicked();
                additionalOnClickCallback?.Invoke();
            },
            animatorIndex = animatorIndex,
        };
    }
}
