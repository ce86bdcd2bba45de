namespace Common.Waterfall;

/// <summary>A rewarded ad was closed; true when it was watched to the end.</summary>
public delegate void OnShowRewardedAdCompleted(bool watchedAdTillTheEnd);
