/*
 * Counts on the interface event pump, hooked only while the component is enabled. AnimateTo and
 * Animate set the target, and the pump calls Bump each time the interval has passed, until current
 * equals target. Bump records its time, from which the pump eases the enlarged text back.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.Audio;
using Platform.UI;

namespace Common.GameUI;

/// <summary>A number that counts up to its target in bumps, halving the distance each 0.15 s of real time.</summary>
public class AnimatedTextCounter : Behaviour
{
    public const float BUMPS_INTERVAL = 0.15f;
    public const float BUMP_X_SCALE = 1.125f;
    public const float BUMP_Y_SCALE = 1.1f;

    public bool playCoinBumpSound = true;
    public Text? text;
    public int current;
    public int target;
    public float lastBumpTime;

    private IDisposable? pumpHook;

    protected override void Awake()
    {
        text = GetComponent<Text>();
        current = 0;
        RefreshValue();
    }

    protected override void OnEnable() => pumpHook ??= EngineLoop.Add(FramePhase.EventPump, OnInterfacePump);

    protected override void OnDisable()
    {
        pumpHook?.Dispose();
        pumpHook = null;
    }

    public void AnimateTo(int to, bool immediate)
    {
        // A target at or below the current number is shown at once, with no bump or sound.
        if (immediate || current >= to)
        {
            current = target = to;
            RefreshValue();
            return;
        }
        target = to;
        Bump();
    }

    public void Animate(int from, int to)
    {
        // Only stores the numbers; the text changes with the first bump, on a later pump.
        current = from;
        target = to;
    }

    public void RefreshValue()
    {
        if (text != null) text.Value = current.ToString(CultureInfo.InvariantCulture);
    }

    private void OnInterfacePump()
    {
        var now = Time.RealtimeSinceStartup;
        if (current == target) Transform.LocalScale = Vector3.One;
        else if (now - lastBumpTime > BUMPS_INTERVAL) Bump();
        if (Transform.LocalScale.X <= 1f) return;
        var t = Mathf.Clamp01((now - lastBumpTime) / BUMPS_INTERVAL);
        // X eases from 1.1 * 1.125 = 1.2375 to 1.1, not to 1, so the check above keeps passing
        // until the target is reached and the scale is reset.
        Transform.LocalScale = new Vector3(1.1f * Mathf.Lerp(BUMP_X_SCALE, 1f, t), Mathf.Lerp(BUMP_Y_SCALE, 1f, t), 1f);
    }

    private void Bump()
    {
        lastBumpTime = Time.RealtimeSinceStartup;
        Transform.LocalScale = new Vector3(BUMP_X_SCALE, BUMP_Y_SCALE, 1f);
        // The step is at least 1, because half of 1 is 0 in integers and the count would stall: 0
        // to 10 shows 5, 7, 8, 9, 10.
        current = Math.Min(current + Math.Max(1, (target - current) / 2), target);
        RefreshValue();
        if (playCoinBumpSound) PlayBumpSound();
    }

    private static void PlayBumpSound()
    {
        if (!Manager.Contains<Audio.ClipsManager>() || !Manager.Contains<global::Gameplay.Audio.MixersManager>()) return;
        new Sound
        {
            clip = Manager.Get<Audio.ClipsManager>()!.GetClipFor("coin_bump"),
            mixerGroup = Manager.Get<global::Gameplay.Audio.MixersManager>()!.uiMixerGroup,
        }.Play(null);
    }
}
