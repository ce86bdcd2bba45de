namespace Common.Utils;

public static class LayerMaskExtension
{
    /// An unknown name has layer -1 and so sets bit 31.
    public static int NamesToMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames) mask |= 1 << (LayerMask.NameToLayer(name) & 31);
        return mask;
    }

    /// Signed test: an object on layer 31 is never reported as in a mask.
    public static bool IsInLayerMask(this GameObject obj, int mask) => (mask & (1 << (obj.Layer & 31))) > 0;
}
