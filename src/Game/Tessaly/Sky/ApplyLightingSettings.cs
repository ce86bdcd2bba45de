/*
 * Keeps one preset in info and, when ApplyLighting is called, writes it to the cameras and the
 * global render settings.
 */
using Platform.Rendering;

namespace Tessaly;

/// An authored lighting preset: sky, flat ambient light and linear fog, applied on demand.
public class ApplyLightingSettings : Behaviour
{
    public class LightingInfo
    {
        public Material? skyboxMaterial;
        public Color ambientColor = new(0.5f, 0.5f, 0.5f);
        public float ambienIntensity = 1;
        public bool fogEnabled;
        public Color fogColor = new(0.5f, 0.5f, 0.5f);
        public bool hasRain, hasNightVignette, hasHalosAndLights;
    }

    public LightingInfo info = new();

    public void ApplyLighting()
    {
        // A camera's own Skybox component takes precedence over the global sky, so both are set or
        // such cameras would keep their old one.
        foreach (var camera in Camera.AllCameras)
            if (camera.GetComponent<Skybox>() is { } sky) sky.Material = info.skyboxMaterial;
        RenderSettings.Skybox = info.skyboxMaterial;
        RenderSettings.AmbientMode = AmbientMode.Flat;
        RenderSettings.AmbientLight = info.ambientColor;
        RenderSettings.AmbientIntensity = info.ambienIntensity;
        RenderSettings.Fog = info.fogEnabled;
        RenderSettings.FogMode = FogMode.Linear;
        RenderSettings.FogColor = info.fogColor;
        // The fog range is the same for each preset: linear fog begins at 65 units and is complete
        // at 80.
        RenderSettings.FogStartDistance = 65;
        RenderSettings.FogEndDistance = 80;
    }
}
