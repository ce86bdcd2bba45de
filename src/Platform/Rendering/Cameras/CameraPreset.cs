namespace Platform.Rendering;

/// <summary>The named camera set-ups a <see cref="CameraRig"/> offers; authored components store them as integers.</summary>
public enum CameraPreset
{
    FPP = 0,
    TPP_Follow = 1,
    TPP_Fixed = 2,
    FPP_CarDriving = 3,
    TPP_BoatSwimming_Fixed = 4,
    TPP_BoatSwimming_Follow = 5,
    FPP_Shooting = 6,
    FPP_WheelchairDriving = 7,
    FPP_MotorDriving = 8,
    TPP_TankDriving = 9,
    FPP_BabyMotorDriving = 10,
    TPP_PlaneFlying = 11,
    TPP_ShipSwimming = 12,
    TPP_HeliFlying = 13,
    FPP_SlidingMountable = 14,
    LookAt = 15,
    TPP_BoatSwimmingFar_Follow = 16,
    FPP_New = 17,
    TPP_Skateboard = 18,
    FPP_BigTrain = 19,
    TPP_Follow_Far = 20,
    TPP_Vehicle_Armored = 21,
}
