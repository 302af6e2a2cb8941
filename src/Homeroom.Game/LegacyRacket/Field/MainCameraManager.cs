using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

/// <summary>Places the match's camera: behind the player, or straight above the desk.</summary>
public sealed class MainCameraManager : SingletonCustom<MainCameraManager>
{
    private const int TopDown = 1;

    /// <summary>The units of screen height that add a degree to the view.</summary>
    private const float HeightPerDegree = 23.055f;

    private static readonly Vector3 multiCameraLocalPos = new(0, 19, -0.5f);
    private static readonly Quaternion multiCameraLocalRot = Quaternion.Euler(90, 0, 0);

    private Vector3 cameraLocalPosDef;
    private Quaternion cameraLocalRotDef;
    private int cameraType;

    public required Camera StageCamera { get; init; }
    public Node CameraAnchor => StageCamera.Node;

    public void Init()
    {
        GlobalCameraManager.Instance.SetCameraGlobalRect(StageCamera);
        StageCamera.FieldOfView += (Screen.Height - Screen.DesignHeight) / HeightPerDegree;
        (cameraLocalPosDef, cameraLocalRotDef) = (CameraAnchor.LocalPosition, CameraAnchor.LocalRotation);
    }

    public void UpdateMethod()
    {
        if (IsTwoHumans)
            return;
        cameraType = GameSaveData.GetCameraType();
        UpdateCameraData();
    }

    /// <summary>Two humans face each other across the screen, so they look from above.</summary>
    public void SetCameraStandby()
    {
        cameraType = IsTwoHumans ? TopDown : 0;
        UpdateCameraData();
    }

    public void UpdateCameraData()
    {
        ResetCameraPos();
        ResetCameraRot();
    }

    public void ResetCameraPos() =>
        CameraAnchor.LocalPosition = cameraType == TopDown ? multiCameraLocalPos : cameraLocalPosDef;

    public void ResetCameraRot() =>
        CameraAnchor.LocalRotation = cameraType == TopDown ? multiCameraLocalRot : cameraLocalRotDef;
}
