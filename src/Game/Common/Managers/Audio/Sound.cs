/*
 * Holds the settings of one sound effect and hands itself to the sounds manager to be played. Play
 * first derives volume and pan from the parent's position where so configured, storing them in the
 * same fields that hold the manual values. ApplyConfigToSource copies the fields, as they stand at
 * that moment, onto an audio source.
 */
using Platform.Audio;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Common.Managers.Audio;

/// One sound effect: clip, output group, volume, pan and pitch, played through the sounds manager.
[Serializable]
public class Sound
{
    public enum EVolumeFrom
    {
        POSITION = 0,
        MANUAL = 1,
    }

    public enum EPanStereoFrom
    {
        POSITION = 0,
        MANUAL = 1,
    }

    public const float PAN_STEREO_FROM_POSITION_FACTOR = 0.5f;

    public bool editorFolded = true;
    public AudioClip? clip;
    public AudioMixerGroup? mixerGroup;
    public EVolumeFrom volumeFrom = EVolumeFrom.MANUAL;
    public float volume = 1f;
    public float maxDistance = 150f;
    public EPanStereoFrom panStereoFrom = EPanStereoFrom.MANUAL;
    public float panStereo = 0.5f;
    public float pitch = 1f;
    public float randomizePitch;

    public void Play(Transform? parent)
    {
        // Without a parent, position-based settings keep whatever values the fields last held.
        if (parent != null)
        {
            if (volumeFrom == EVolumeFrom.POSITION) CalculateVolumeFromDistanceLinear(parent);
            if (panStereoFrom == EPanStereoFrom.POSITION) CalculatePanStereoFromPosition(parent);
        }
        var manager = Manager.Get<SoundsManager>();
        if (manager != null) manager.PlaySound(this);
    }

    public void ApplyConfigToSource(AudioSource source)
    {
        source.Clip = clip;
        source.PanStereo = panStereo;
        source.OutputAudioMixerGroup = mixerGroup;
        source.Volume = volume;
        // The random range is centred on the base pitch: pitch 1 with randomizePitch 0.2 gives 0.9
        // to 1.1.
        source.Pitch = randomizePitch != 0f ? pitch - randomizePitch / 2f + GlobalRandom.Range(0f, randomizePitch) : pitch;
    }

    private void CalculateVolumeFromDistanceLinear(Transform at)
    {
        var camera = Camera.Main;
        if (camera == null)
        {
            Log.Warning("There's no main camera - we can't calculate volume from worldPosition");
            return;
        }
        var distance = Vector3.Distance(at.Position, camera.Transform.Position);
        // Falls linearly from 1 at the camera to 0 at maxDistance and beyond; with 150, a distance
        // of 50 gives about 0.67.
        volume = Math.Clamp((maxDistance - distance) / maxDistance, 0f, 1f);
    }

    private void CalculatePanStereoFromPosition(Transform at)
    {
        var camera = Camera.Main;
        if (camera == null)
        {
            Log.Warning("There's no main camera - we can't calculate pan stereo from worldPosition");
            return;
        }
        var x = camera.WorldToScreenPoint(at.Position).X;
        // Maps the left screen edge to -0.5, the centre to 0 and the right edge to 0.5; points off
        // screen go beyond that range.
        panStereo = (x / Screen.Width - 0.5f) * 2f * PAN_STEREO_FROM_POSITION_FACTOR;
    }
}
