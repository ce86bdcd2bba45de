using System.Collections;
using System.Globalization;
using Platform.Animation;
using Platform.UI;

namespace Gameplay;

/// The pony's level bar: it fills at half its length a second, level by level, and the level-up popup waits for it.
public class PetLevelBar : Behaviour
{
    public const float FILL_PER_SECOND = 0.5f;

    public PetSystemManager? manager;
    public Animator? animation;
    public Image? fillImage;
    public Text? levelText;
    public bool fillingCorRunning;
    public int currentBarLevel;
    public int currentTargetLevel;
    public float targetFill;

    private float Fill => fillImage?.Transform.LocalScale.X ?? 0;

    public void Setup(int fromValue, int toValue, int value, int level, PetSystemManager manager)
    {
        currentBarLevel = level;
        currentTargetLevel = level;
        this.manager = manager;
        ShowLevel(level);
        SetFill(Mathf.InverseLerp(fromValue, toValue, value));
    }

    public void UpdateLevelBar(int fromValue, int toValue, int value, int level)
    {
        currentTargetLevel = level;
        targetFill = Mathf.InverseLerp(fromValue, toValue, value);
        if (!fillingCorRunning) StartRoutine(FillingExpBar_Cor());
    }

    public void SetNewLevel(int newLevel)
    {
        ShowLevel(newLevel);
        animation?.SetTrigger(PetStatIcon.BIG_BUMP);
    }

    /// Ends at or past its target level, so a bar set up again higher while it runs does not count on for ever.
    public IEnumerator FillingExpBar_Cor()
    {
        fillingCorRunning = true;
        while (true)
        {
            SetFill(Fill + FILL_PER_SECOND * Time.DeltaTime);
            if (currentBarLevel >= currentTargetLevel)
            {
                if (Fill > targetFill)
                {
                    SetFill(targetFill);
                    fillingCorRunning = false;
                    manager?.PopQueuedRewards();
                    yield break;
                }
            }
            else if (Fill > 1)
            {
                currentBarLevel++;
                SetFill(0);
                SetNewLevel(currentBarLevel);
            }
            yield return null;
        }
    }

    private void ShowLevel(int level)
    {
        if (levelText != null) levelText.Value = "Level " + level.ToString(CultureInfo.InvariantCulture);
    }

    private void SetFill(float fill)
    {
        if (fillImage != null) fillImage.Transform.LocalScale = new Vector3(fill, 1, 1);
    }
}
