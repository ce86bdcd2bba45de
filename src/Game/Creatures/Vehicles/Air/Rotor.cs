/*
 * Winds a rotor up to speed, turns its model by angles summed in a field, and flickers an optional
 * blur disc. Start takes the model's present angles as the base and zeroes the speed but leaves
 * isRotating alone, so a rotor switched on beforehand spins from its first Update. Update does
 * nothing while the flag is off.
 */
using Platform.Rendering;

namespace Gameplay;

/// A spinning rotor: it winds up to its top speed while on and stops dead when off, its blur disc flickering as it turns.
public partial class Rotor : Behaviour
{
    public float maxRPS = 10f;
    public float rpsGainPerSecond = 5f;
    public GameObject? model;
    public MeshRenderer? fade;
    public FadeParams fadeParams = new();
    public TurnRates turnRates = new();
    public Vector3 currentRotation;
    public float currentRps;
    public bool isRotating;
    public float currentSinAngle;

    protected override void Start()
    {
        if (model != null) currentRotation = model.Transform.LocalEulerAngles;
        currentRps = 0;
        SetFadeAlpha(0);
    }

    protected override void Update()
    {
        if (!isRotating) return;
        var dt = Time.DeltaTime;
        // With the defaults, a gain of 5 per second reaches the top speed of 10 after 2 seconds.
        currentRps = Math.Clamp(currentRps + rpsGainPerSecond * dt, 0, maxRPS);
        var turn = currentRps * dt;
        currentRotation += new Vector3(turn * turnRates.xTurnRate, turn * turnRates.yTurnRate, turn * turnRates.zTurnRate);
        if (model != null) model.Transform.LocalEulerAngles = currentRotation;
        if (fade == null) return;
        currentSinAngle += fadeParams.rateOfChange;
        // With alphas 0.1 and 0.5, a sine of 0 gives 0.1, and from 0.8 upwards the result stays at
        // 0.5.
        SetFadeAlpha(MathF.Min(MathF.Abs(MathF.Sin(currentSinAngle)) * fadeParams.maxAlpha + fadeParams.minAlpha, fadeParams.maxAlpha));
    }

    public void StartRotating()
    {
        fade?.GameObject.SetActive(true);
        isRotating = true;
    }

    public void StopRotating()
    {
        currentRps = 0;
        isRotating = false;
        fade?.GameObject.SetActive(false);
    }

    private void SetFadeAlpha(float alpha)
    {
        if (fade?.Material is { } material) material.Color = new Color(0, 0, 0, alpha);
    }
}
