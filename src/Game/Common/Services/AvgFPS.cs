using Common.Utils;

namespace Common.Services;

/// A smoothed frame rate, for features that scale their load to the machine.
public class AvgFPS : ComponentSingleton<AvgFPS>
{
    public float deltaTime;

    public float fps { get; private set; } = 30f;

    protected override void Update()
    {
        deltaTime += (Time.UnscaledDeltaTime - deltaTime) * 0.1f;
        fps = 1f / deltaTime;
    }
}
