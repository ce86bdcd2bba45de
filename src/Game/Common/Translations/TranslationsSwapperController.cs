/*
 * Steps the translations to the previous or next language from keyboard or touch input, keeping
 * the third finger's position and id between frames so that one swipe gives one step.
 */
using Common.Managers;
using Platform.Input;

namespace Common.Behaviours;

/// <summary>Developer language switching: Ctrl+T, or a three-finger swipe up or down.</summary>
public class TranslationsSwapperController : Behaviour
{
    public const float THIRD_TOUCH_DELTA_TO_APPLY = 25f;

    public Vector2? thirdTouchPosition;
    public int lastThirdTouchFingerId;

    protected override void Update()
    {
        if (!(DeveloperModeBehaviour.isInstance && DeveloperModeBehaviour.get!.isDeveloper)) return;
        var translations = GetComponent<TranslationsManager>();
        if (translations == null) return;

        if (Input.GetKeyDown(KeyCode.T))
        {
            if (Input.GetKey(KeyCode.LeftControl)) translations.DownloadPreviousLanguage();
            else if (Input.GetKey(KeyCode.RightControl)) translations.DownloadNextLanguage();
        }

        if (Input.TouchCount != 3)
        {
            lastThirdTouchFingerId = -1;
            thirdTouchPosition = null;
            return;
        }
        var third = Input.GetTouch(2);
        // Once this finger has switched the language its id is stored and its further movement is
        // ignored; a touch count other than three resets the id.
        if (third.FingerId == lastThirdTouchFingerId) return;
        if (thirdTouchPosition is { } previous)
        {
            // The position is stored anew each frame, so this is the movement since the last one:
            // 300 to 330 gives 30 and the next language, 300 to 325 gives nothing.
            var moved = third.Position.Y - previous.Y;
            if (moved < -THIRD_TOUCH_DELTA_TO_APPLY)
            {
                translations.DownloadPreviousLanguage();
                lastThirdTouchFingerId = third.FingerId;
            }
            else if (moved > THIRD_TOUCH_DELTA_TO_APPLY)
            {
                translations.DownloadNextLanguage();
                lastThirdTouchFingerId = third.FingerId;
            }
        }
        thirdTouchPosition = third.Position;
    }
}
