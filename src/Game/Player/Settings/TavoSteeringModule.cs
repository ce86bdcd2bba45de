/*
 * Declares the steering's settings with their defaults and, once the model is downloaded, hands
 * them to two receivers. The two movement flags travel in a TavoContext under Fact.TAVO_STEERING,
 * where VerticalMovementModule reads them; the touch tunables are written straight into
 * TavoSteering.instance. Either receiver may be missing, and the other is still served.
 */
using Common.Facts;
using Common.Model;
using Tessaly;

namespace Common.Managers;

/// <summary>Remote settings of the alternative touch steering: whether it is on and its touch tunables.</summary>
public class TavoSteeringModule : ModelModule
{
    /// The least interaction distance taken from the settings; below it the steering keeps its tunables.
    public const float MinInteractionDistance = 0.1f;

    /// <summary>
    /// The context made by the latest enabled download, held so that the next one can take exactly
    /// this object out of the facts.
    /// </summary>
    public TavoContext? tavoContext;

    public string keyEnabled => "tavo.steering.enabled";
    public string keyTutorialEnabled => "tavo.steering.tutorial.enabled";
    public string keyInteractionDistance => "tavo.steering.interaction.distance";
    public string keyTapBeforeTime => "tavo.steering.tap.before.time";
    public string keyDigAfterTime => "tavo.steering.dig.after.time";
    public string keyDigNextVoxelTimeInterval => "tavo.steering.dig.next.voxel.interval";
    public string keyDragThreshold => "tavo.steering.drag.threshold";
    public string keyFlyInCameraDirection => "tavo.fly.in.camera.direction";
    public string keyJumpOnAnalog => "tavo.jump.on.analog";

    /// <summary>
    /// The getters below pass no fallback of their own, so this is where the defaults are stated; a
    /// new key needs a description here as well as a getter.
    /// </summary>
    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyEnabled, false);
        descriptions.AddDescription(keyTutorialEnabled, false);
        descriptions.AddDescription(keyInteractionDistance, 15f, ValueRange.Length);
        descriptions.AddDescription(keyTapBeforeTime, 0.2f, ValueRange.Seconds);
        descriptions.AddDescription(keyDigAfterTime, 0.45f, ValueRange.Seconds);
        descriptions.AddDescription(keyDigNextVoxelTimeInterval, 0.3f, ValueRange.Seconds);
        descriptions.AddDescription(keyDragThreshold, 5f, ValueRange.Length);
        descriptions.AddDescription(keyFlyInCameraDirection, false);
        descriptions.AddDescription(keyJumpOnAnalog, true);
    }

    public bool GetEnabled() => settings.GetBool(keyEnabled);
    public bool GetTutorialEnabled() => settings.GetBool(keyTutorialEnabled);
    public float GetInteractionDistance() => settings.GetFloat(keyInteractionDistance);
    public float GetTapBeforeTime() => settings.GetFloat(keyTapBeforeTime);
    public float GetDigAfterTime() => settings.GetFloat(keyDigAfterTime);
    public float GetDigNextVoxelTimeInterval() => settings.GetFloat(keyDigNextVoxelTimeInterval);
    public float GetDragThreshold() => settings.GetFloat(keyDragThreshold);
    public bool GetFlyInCameraDirection() => settings.GetBool(keyFlyInCameraDirection);
    public bool GetJumpOnAnalog() => settings.GetBool(keyJumpOnAnalog);

    /// <summary>
    /// Copies the two flags as they are now; a context already published does not follow later
    /// changes to the settings.
    /// </summary>
    public TavoContext CreateContext() => new() { flyInCameraDirection = GetFlyInCameraDirection(), jumpOnAnalog = GetJumpOnAnalog() };

    public override void OnModelDownloaded()
    {
        var facts = GameplayFacts.get;
        if (facts != null)
        {
            if (GetEnabled())
            {
                // The old context goes first, or the check two lines down would find it and the
                // newly downloaded flags would not be published.
                if (tavoContext != null) facts.RemoveFactContext(Fact.TAVO_STEERING, tavoContext);
                tavoContext = CreateContext();
                // A context that is still present under the fact wins; the new one then stays only
                // in the field.
                if (facts.GetFactContext<FactContext>(Fact.TAVO_STEERING) == null) facts.AddFact(Fact.TAVO_STEERING, tavoContext);
            }
            else
            {
                facts.RemoveFact(Fact.TAVO_STEERING);
            }
        }
        var steering = TavoSteering.instance;
        // The tunables are taken all together or not at all: a distance of 0.05 leaves all five
        // untouched, while the default 15 passes. GetEnabled plays no part here, so they are
        // written even when the steering is off.
        if (steering == null || GetInteractionDistance() < MinInteractionDistance) return;
        steering.interactionDistance = GetInteractionDistance();
        steering.tapBeforeTime = GetTapBeforeTime();
        steering.digAfterTime = GetDigAfterTime();
        steering.digNextVoxelTimeInterval = GetDigNextVoxelTimeInterval();
        steering.dragThreshold = GetDragThreshold();
    }
}
