using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>
/// The crane that carries the 3D camera: it waits behind the thrower, rides above the stone and ends over the house.
/// While it rides, the camera itself trails behind it, so that pieces and faces are seen aslant and not from above.
/// </summary>
public sealed class Curling_Camera : Component
{
    private const float RiseHeight = 4.872281f;
    private const float RisePitch = 35;
    private const float SweepHeight = 6.5f;
    private const float HouseDrop = 1;

    /// <summary>Design units of extra screen height that widen the view by a degree.</summary>
    private const float HeightPerDegree = 40;

    private Node? originParent;
    private Vector3 originMovePos;

    /// <summary>On a node below this one.</summary>
    public required Camera camera { get; init; }

    public required CameraView ThrowView { get; init; }

    public required CameraView SweepView { get; init; }

    /// <summary>Takes in the sheet's whole width, and the guards before the rings.</summary>
    public required CameraView HouseView { get; init; }

    private static float Widening => (Screen.Height - Screen.DesignHeight) / HeightPerDegree;

    /// <summary>Takes the present place as the one from which throws are watched.</summary>
    public void Init()
    {
        (originParent, originMovePos) = (Node.Parent, Node.Position);
        GlobalCameraManager.Instance.SetCameraGlobalRect(camera);
    }

    /// <summary>Goes back behind the thrower.</summary>
    public void InitPlay()
    {
        StopCameraWork();
        Node.SetParent(originParent);
        Node.Position = originMovePos;
        Node.LocalEulerAngles = new(ThrowView.Pitch, 0, 0);
        camera.Node.LocalPosition = ThrowView.LocalTrail;
        camera.FieldOfView = ThrowView.FieldOfView + Widening;
    }

    /// <summary>From now on, moves with a stone.</summary>
    public void SetParent(Node stone) => Node.SetParent(stone);

    /// <summary>Lifts and tilts while the thrower slides.</summary>
    public void Rise(float time) => Lift(RiseHeight, RisePitch, time);

    /// <summary>Closes in over the stone.</summary>
    public void SetSweepCamera(float changeTime)
    {
        StopCameraWork();
        Lift(SweepHeight, SweepView.Pitch, changeTime);
        this.TweenLocalZ(0, changeTime).Ease(Ease.InOutSine);
        MoveLens(SweepView, changeTime);
    }

    /// <summary>Keeps the ride on the centre line and short of a limit.</summary>
    public void LateUpdateMethod(float limitZ) =>
        Node.Position = new(originMovePos.X, Node.Position.Y, MathF.Min(Node.Position.Z, limitZ));

    /// <summary>Leaves the stone and glides over the house.</summary>
    public void SetNearHouse(float teeZ, float time)
    {
        Detach();
        this.TweenPosition(new(Node.Position.X, SweepHeight - HouseDrop, teeZ), time).Ease(Ease.OutQuart);
        Tilt(HouseView.Pitch, time);
        MoveLens(HouseView, time);
    }

    /// <summary>Leaves the stone and stays where it is.</summary>
    public void Detach() => Node.SetParent(originParent);

    public void StopCameraWork()
    {
        this.CancelTweens();
        camera.CancelTweens();
    }

    private void Lift(float height, float pitch, float time)
    {
        this.TweenLocalY(height, time).Ease(Ease.InOutSine);
        Tilt(pitch, time);
    }

    private void Tilt(float pitch, float time) =>
        this.TweenLocalEuler(new(pitch, Node.LocalEulerAngles.Y, 0), time).Ease(Ease.InOutSine);

    private void MoveLens(CameraView view, float time)
    {
        camera.TweenLocalPosition(view.LocalTrail, time).Ease(Ease.InOutSine);
        camera
            .TweenValue(camera.FieldOfView, view.FieldOfView + Widening, time, v => camera.FieldOfView = v)
            .Ease(Ease.InOutSine);
    }
}
