/*
 * Fills in the shared feeding screen for a habitat dinosaur, with HabitatDwellerMinigames holding
 * the care progress. Each eaten piece arrives through AddProgress and then Refresh, which closes
 * the screen once the goal is reached. OnFinished then decides from the same progress whether the
 * visit counts as care.
 */
using Gameplay;
using Platform.Physics;

namespace States;

/// Feeding a habitat dinosaur that asked for a meal: when the pieces eaten reach the goal the screen closes and the
/// dinosaur counts one care action.
public class DinoFeedingState : DinoFeedingStateBase
{
    public HabitatDweller? dwellerToCare;
    public HabitatDwellerMinigames? dwellerMinigames;

    protected override GameObject? Animal => dwellerToCare?.GameObject;

    protected override bool Take(DinoFeedingStateStartParameter parameter)
    {
        ArgumentNullException.ThrowIfNull(parameter);
        dwellerToCare = parameter.dwellerToCare;
        dwellerMinigames = parameter.dwellerMinigames;
        // Both are needed: the dweller supplies the animal and the minigames supply the goal, so
        // lacking either makes the base close the screen.
        return dwellerToCare != null && dwellerMinigames != null;
    }

    protected override void OnStarted()
    {
        SetColliderEnabled(false);
        CareCameraRide.SetPlayerEnabled(false);
    }

    protected override void ShowGauges()
    {
        if (connector == null) return;
        connector.tameSlider?.GameObject.SetActive(false);
        if (connector.happinessSlider is { } slider && dwellerMinigames != null)
        {
            slider.GameObject.SetActive(true);
            slider.MinValue = 0;
            // The gauge spans 0 to the required progress, so Refresh can write the raw care
            // progress without scaling it.
            slider.MaxValue = dwellerMinigames.requiredCareProgress;
        }
        Refresh();
    }

    protected override void AddProgress(float value) => dwellerMinigames?.AddProgress(value);

    public override void Refresh()
    {
        if (connector?.happinessSlider is not { } slider || dwellerMinigames == null) return;
        // Checked on opening as well, since ShowGauges ends in Refresh: a goal already reached
        // closes the screen at once.
        CheckIfPetCared();
        slider.Value = dwellerMinigames.careProgress;
    }

    public void CheckIfPetCared()
    {
        if (dwellerMinigames is { CareProgressReached: true }) PopSelf();
    }

    protected override void OnFinished()
    {
        // Leaving by the exit button short of the goal skips the care action, but the collider and
        // the player are switched back on either way.
        if (dwellerMinigames is { CareProgressReached: true })
        {
            dwellerMinigames.BecomeNonUsable(true);
            dwellerToCare?.CareActionPerformed();
        }
        SetColliderEnabled(true);
        CareCameraRide.SetPlayerEnabled(true);
    }

    private void SetColliderEnabled(bool on)
    {
        if (dwellerToCare?.GetComponent<BoxCollider>() is { } box) box.Enabled = on;
    }
}
