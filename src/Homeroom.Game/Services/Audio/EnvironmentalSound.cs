namespace Homeroom.Game.Services;

/// <summary>Loops an effect for as long as it is enabled: a stage's ambience.</summary>
public sealed class EnvironmentalSound : Component
{
    public required AudioManager.SE_INDEX _seType;

    // The request is this component's own routine, so that it cannot start the loop after a quick disabling.
    protected override void OnEnable() => StartRoutine(AudioManager.Instance._SePlay(_seType, loop: true));

    protected override void OnDisable()
    {
        StopRoutines();
        AudioManager.InstanceOrNull?.SeStop(_seType);
    }
}
