using Gameplay;
using Platform.Rendering;

namespace App.Demos;

/// <summary>Asks for the demo's cut scene once the world shows, the way a gameplay popup step does.</summary>
public sealed class CutsceneDemoDriver : Behaviour
{
    public const string CutsceneName = "overview";

    public int showAtFrame = 20;

    private int frame;

    /// The title picture, then the world from high above for a while.
    public static AnimatedTemplateCutscene Scene()
    {
        var scene = DataAsset.Create<AnimatedTemplateCutscene>();
        scene.sprite = Resources.Load<Sprite>(Scenes.StartupPictures.TITLE);
        scene.duration = 20f;
        scene.template = Templates.Build("Overview", root =>
        {
            root.Transform.Position = new Vector3(8, 95, -25);
            root.Transform.Rotation = Quaternion.Euler(45f, 0f, 0f);
            root.AddComponent<Camera>();
        });
        return scene;
    }

    protected override void Update()
    {
        if (++frame == showAtFrame) new ShowCutscene { cutscene = CutsceneName }.Show();
    }
}
