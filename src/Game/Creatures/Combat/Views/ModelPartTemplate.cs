using Platform.Animation;

namespace Scenes;

/// A template of one top part of a box model whose parts are alternatives (a mech part's forms, a bow's draw stages).
public static class ModelPartTemplate
{
    /// The model with every other top part taken off, named after the part kept.
    public static GameObject Only(string modelPath, string part) => Templates.Build(() =>
    {
        var model = EngineObject.Instantiate(Resources.Load<ModelAsset>(modelPath)!.Template);
        model.Name = part;
        for (var i = model.Transform.ChildCount - 1; i >= 0; i--)
            if (model.Transform.GetChild(i).Name != part) EngineObject.DestroyImmediate(model.Transform.GetChild(i).GameObject);
        return model;
    });
}
