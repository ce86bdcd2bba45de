using System.Globalization;
using Common.Managers;
using Platform.Diagnostics;
using States;

namespace Gameplay;

/// Records thirty-one one-second samples of the average frame time during play, logs them once and ends itself.
public class FPSMeasurer : Behaviour
{
    public int measurementsDestCount = 30;
    public float measureLength = 1f;
    private int fpsCount;
    private float fpsSum;
    private float lastMeasureTime;
    public readonly List<float> measurements = [];

    protected override void Start()
    {
        measurements.Clear();
        Reset();
    }

    public void Reset()
    {
        fpsCount = 0;
        fpsSum = 0;
        lastMeasureTime = Time.RealtimeSinceStartup;
    }

    protected override void Update()
    {
        if (Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA<GameplayState>() != true) return;
        fpsCount++;
        fpsSum += Time.UnscaledDeltaTime;
        if (Time.RealtimeSinceStartup > lastMeasureTime + measureLength)
        {
            AddToReport();
            Reset();
        }
        if (measurements.Count > measurementsDestCount) SendReport();
    }

    public void AddToReport() => measurements.Add(fpsSum / Math.Max(1, fpsCount));

    /// A normal report, logged as information: an error would be counted by the error tracker.
    public void SendReport()
    {
        Log.Info("FPS MEASUREMENT: " + string.Join(",", measurements.Select(m => m.ToString(CultureInfo.InvariantCulture))));
        Destroy(this);
    }
}
