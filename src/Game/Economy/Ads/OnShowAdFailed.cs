namespace Common.Waterfall;

/// <summary>A network could not show the ad.</summary>
public delegate void OnShowAdFailed();
