namespace Gameplay;

/// The units distances are shown in.
public enum Units
{
    IMPERIAL = 0,
    METRIC = 1,
}
