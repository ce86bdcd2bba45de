namespace Common.UIWidgets;

/// The flags of the build's target, fixed as the features expect them.
public static class SymbolsHelper
{
    public static bool isAndroid => true;

    public static bool isIOS => false;

    public static bool isEditor => false;

    public static bool isWebGL => false;

    public static bool isGPGS => false;
}
