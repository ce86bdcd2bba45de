namespace Platform.Animation;

/// <summary>What an animator does while no camera sees any renderer below it.</summary>
public enum AnimatorCullingMode
{
    AlwaysAnimate,
    /// <summary>States, transitions and events go on; the parts are not moved.</summary>
    CullUpdateTransforms,
    /// <summary>Nothing is evaluated; playback resumes where it stopped once seen again.</summary>
    CullCompletely,
}
