namespace Common.Utils;

/// A marker left on test scenes; it does nothing at run time.
public class DrawRegions : Behaviour;
