using Minigames.Trains;

namespace App.Demos;

/// <summary>Pushes the metro throttle as the slider would and reports the train going from piece to piece.</summary>
public sealed class MetroDemoDriver : Behaviour
{
    private const float Throttle = 0.8f;
    private bool snapped;

    protected override void Update()
    {
        if (TrainMinigameManager.get is not { trainController: { initialized: true } train, chunkManager: { } chunks }) return;
        DemoCheckpoints.Reach("train made");
        if (!snapped && GameObject.FindFirstObjectByType<MetroTrainCamera>() is { } camera)
        {
            camera.Snap();
            snapped = true;
        }
        train.inputValue = Throttle;
        if (train.speed > 0) DemoCheckpoints.Reach("train running");
        if (train.visitedTrackLengthSum > 0) DemoCheckpoints.Reach("next piece");
        if (chunks.spawnedChunks.Exists(chunk => chunk == null)) DemoCheckpoints.Reach("piece behind removed");
    }
}
