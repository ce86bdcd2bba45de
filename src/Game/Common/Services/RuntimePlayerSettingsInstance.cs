namespace Common.Services;

/// An authored settings asset without fields of its own.
public class RuntimePlayerSettingsInstance : DataAsset;
