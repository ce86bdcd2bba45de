namespace Gameplay;

/// A part that brings its animations along: the template is made once, unless its animator is there already.
public class CutScenePartCustom : CutScenePart
{
    public GameObject? animatorObjectTemplate;
    public GameObject? go;

    public override void Init()
    {
        Log.Info(GameObject.Name + " : Init on custom");
        MakeAnimations();
        base.Init();
    }

    private void MakeAnimations()
    {
        if (go != null || animatorObjectTemplate == null || Scenes is not { } scenes) return;
        if (settings.Count > 0 && scenes.GetAnimator(settings[0].animatorKey, out var animator)
            && animator!.Transform.Root.GameObject.Name.Contains(animatorObjectTemplate.Name, StringComparison.Ordinal)) return;
        go = Instantiate(animatorObjectTemplate);
    }
}
