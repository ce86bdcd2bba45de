namespace Common.Managers.Validators;

/// A build check marker; it does nothing while the game runs.
public class ValidateAndroidManifestPackageID : Behaviour;
