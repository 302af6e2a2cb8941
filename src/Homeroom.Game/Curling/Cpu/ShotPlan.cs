namespace Homeroom.Game.Curling;

/// <summary>The throw that the CPU means to make.</summary>
/// <param name="targetPos">The stone or the tee that it is playing for.</param>
/// <param name="finalTargetVec">The direction in which to let go.</param>
/// <param name="finalTargetThrowPower">From 0 to 1.</param>
/// <param name="Curl">-1 left, 0 none, 1 right.</param>
public readonly record struct ShotPlan(
    Vector3 targetPos,
    Vector3 finalTargetVec,
    float finalTargetThrowPower,
    int Curl = 0
);
