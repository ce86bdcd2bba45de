using Gameplay;

namespace App.Demos;

/// <summary>Asks for the demo's cut scene once the world shows, the way a gameplay popup step does.</summary>
public sealed class CutsceneDemoDriver : Behaviour
{
    public const string CutsceneName = Scenes.CutsceneViews.OVERVIEW;

    public int showAtFrame = 20;

    private int frame;

    protected override void Update()
    {
        if (++frame == showAtFrame) new ShowCutscene { cutscene = CutsceneName }.Show();
    }
}
