using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using static Homeroom.Game.Curling.Curling_UIManager;

namespace Homeroom.Game.Frontend;

/// <summary>The mini game's HUD: the match's throw controls, and a monitor that shows the whole board.</summary>
public sealed class MiniGame_UIManager : SingletonCustom<MiniGame_UIManager>
{
    public required ThrowControls controls { get; init; }

    /// <summary>Looks down on the board, for the monitor.</summary>
    public required Camera RendererTextureCamera { get; init; }

    public required Node monitor { get; init; }

    /// <summary>Runs across the monitor at the length of the throw, which is all that scores.</summary>
    public required Node stopLine { get; init; }

    /// <summary>Says which side to pull from for a curl.</summary>
    public required Node curlGuide { get; init; }

    public void InitPlay()
    {
        controls.InitPlay();
        monitor.Active = curlGuide.Active = RendererTextureCamera.Enabled = false;
    }

    public void BeginAim()
    {
        monitor.Active = RendererTextureCamera.Enabled = true;
        controls.SetBallThrowUIActive(true);
        controls.SetPredictArrowActive(true);
    }

    /// <summary>Brings the arrow and the hints into line with a frame of aiming.</summary>
    public void ShowAim(MiniGameCharacter thrower, Camera view)
    {
        curlGuide.Active = !thrower.IsArmed;
        controls.SetControlInfoBalloonActive(thrower.IsArmed ? ContorollerUIType.THROW : ContorollerUIType.THROW_POWER);
        controls.PlaceBalloon(view.WorldToScreen(thrower.Node.Position).XY);
        controls.SetThrowArrowActive(thrower.IsArmed);
        controls.SetThrowArrowRot(ThrowControls.ArrowFor(thrower.Curl));
        controls.SetThrowArrowAngle(
            ThrowControls.AngleAlong(view, thrower.stoneHaveHand.Position, thrower.Node.Forward)
        );
        controls.SetThrowArrowPower(thrower.Power);
        controls.PlaceArrow(view.WorldToScreen(thrower.stoneHaveHand.Position).XY);
    }

    /// <summary>Shows the way from the release to the stop, on the sheet and in the monitor.</summary>
    public void SetPredictArrow(Vector3 originPos, Vector3 maxPos)
    {
        controls.SetPredictArrow(originPos, maxPos);
        stopLine.At(0, HouseMonitorTemplate.Locate(RendererTextureCamera, maxPos).Y);
    }

    /// <summary>Clears the screen for the throw.</summary>
    public void EndAim()
    {
        curlGuide.Active = RendererTextureCamera.Enabled = false;
        controls.SetControlInfoBalloonActive(ContorollerUIType.MAX);
        controls.SetThrowArrowActive(false);
        controls.SetBallThrowUIActive(false);
        controls.MoveUIOutside();
    }
}
