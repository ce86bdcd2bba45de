namespace Common.Behaviours;

/// A marker that scenes carry; it does nothing while the game runs.
public class IconSwaper : Behaviour;
