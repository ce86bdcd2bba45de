namespace Common.Behaviours;

/// Drops a helper object that may already be gone.
public static class DestroyUtil
{
    public static void DestroyIfNotNull(GameObject? sceneObject)
    {
        if (sceneObject != null) EngineObject.Destroy(sceneObject);
    }
}
