using Platform.Rendering;

namespace App.Demos;

/// A gradient sky and the ambient light of a demo scene.
public static class DemoSky
{
    public static void Apply(string name, Color top, Color bottom, Color ambient)
    {
        var sky = new Material(Shader.Find("Skybox/Gradient")!) { Name = name };
        sky.SetColor("_TopColor", top);
        sky.SetColor("_BottomColor", bottom);
        RenderSettings.Skybox = sky;
        RenderSettings.AmbientLight = ambient;
    }
}
