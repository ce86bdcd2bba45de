namespace Platform.Animation;

/// <summary>One test of a transition: a parameter, how it is tested, and the threshold numbers are compared with.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode Mode, float Threshold, string Parameter);
