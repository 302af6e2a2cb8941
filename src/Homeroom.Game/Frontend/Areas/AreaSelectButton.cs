using Homeroom.Game.Curling;
using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>The tile of an area: a photograph of its stage, locked until the player has reached the area.</summary>
public sealed class AreaSelectButton : Component
{
    /// <summary>The area.</summary>
    public required int buttonNo { get; init; }

    public required Button frame { get; init; }

    public required Sprite thumbnail { get; init; }

    /// <summary>A tile without one is always open.</summary>
    public Node? lockObj { get; init; }

    public required Node NewObj { get; init; }

    /// <summary>Shows the stage of the tile at this place in the list.</summary>
    public void SetData(int no) =>
        thumbnail.Texture = StageListManager.Instance.GetThumbnail(GameDataParams.arraySingleModeCourtNo[no]);

    public bool IsUnlock() => lockObj is not { Active: true };

    public void Unlock() => lockObj?.Active = false;

    public void SetNew(int no, bool unlock) =>
        NewObj.Active = unlock && !Preferences.Current.GetBool($"AREA_PLAYED{no}");

    protected override void OnEnable() => lockObj?.Active = GameSaveData.GetHighestReachingArea() < buttonNo;
}
