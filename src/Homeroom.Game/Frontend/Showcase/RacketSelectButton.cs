using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>A card with a piece on it, which may be locked or marked as owned in other colours.</summary>
public sealed class RacketSelectButton : Component
{
    private static readonly Color RewardLockTint = new(0.96f, 1, 0.34f, 1);
    private static readonly Color LockedPieceTint = Color.Hex(0xD2D2DC);

    private ButtonCallBack? buttonCallBack;
    private int buttonNo;

    public delegate void ButtonCallBack(int no, int racketNo);

    /// <summary>What is pressed. Frames and marks belong under it, so that they are pressed too.</summary>
    public required Button frame { get; init; }

    public required PiecePicture Picture { get; init; }

    /// <summary>The grey card and the padlock of a locked piece.</summary>
    public required Node lockObjBack { get; init; }

    public required Sprite lockObj { get; init; }

    public required Sprite objOtherColorMark { get; init; }

    public int RacketNo => Picture.RacketNo;

    /// <summary>Fills the card, or refills it with another piece.</summary>
    /// <param name="no">The card's place in its list.</param>
    public void SetData(int no, int racketNo, ButtonCallBack callBack)
    {
        (buttonNo, Picture.RacketNo, buttonCallBack) = (no, racketNo, callBack);
        frame.RemoveListeners();
        frame.OnClick(ClickPiece, racketNo);
        lockObj.Color = GameDataParams.IsRewardRacket(racketNo) ? RewardLockTint : Color.White;
        Refresh();
    }

    /// <summary>Looks up what the player owns of the piece.</summary>
    public void Refresh() =>
        SetUnlockData(GameSaveData.IsUnlockRacket(RacketNo), GameSaveData.GetUnlockRacketOtherColorNum(RacketNo));

    public void SetUnlockData(bool unlock, int otherColorNum)
    {
        objOtherColorMark.PictureName = otherColorNum == 2 ? "other_color_mark_2" : "other_color_mark";
        objOtherColorMark.SetActive(otherColorNum > 0);
        lockObjBack.Active = !unlock;
        Picture.Node.Tint = unlock ? Color.White : LockedPieceTint;
    }

    public void Unlock() => SetUnlockData(unlock: true, GameSaveData.GetUnlockRacketOtherColorNum(RacketNo));

    public bool IsUnlock() => !lockObjBack.Active;

    public bool IsUnlockOtherColor() => objOtherColorMark.Node.Active;

    private void ClickPiece(int racketNo) => buttonCallBack?.Invoke(buttonNo, racketNo);
}
