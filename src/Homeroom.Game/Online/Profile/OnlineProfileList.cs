using Homeroom.Game.Art;
using Homeroom.Game.Backend;

namespace Homeroom.Game.Online;

/// <summary>The picker for one of the profile's lists. Build one for each opening: it destroys itself after closing.</summary>
public sealed class OnlineProfileList(ProfileField target) : Picker
{
    /// <summary>The prompts, by <see cref="LIST_TYPE"/>.</summary>
    public static readonly IReadOnlyList<string> titleList =
    [
        "出身地を選んでください",
        "部活を選んでください",
        "好きな教科を選んでください",
        "作戦を選んでください",
        "助詞を選んでください",
    ];

    public enum LIST_TYPE
    {
        ADDRESS,
        CLUB,
        SUBJECT,
        TACTICS,
        ACHIEVELINK,
    }

    public required ListView<OnlineProfileBase> scrollRect { get; init; }

    /// <summary>Opens with the current entry in view.</summary>
    public void Show(LIST_TYPE type)
    {
        Unfold();
        List<string> profName = [.. target.Names];
        List<string> profNameSort = type == LIST_TYPE.CLUB ? [.. OnlineUserData.ClubListSort] : profName;
        var selectIndex = profNameSort.IndexOf(profName[target.Value]);
        scrollRect.Show(
            profName.Count,
            (row, item) => item.SetData(profName.IndexOf(profNameSort[row]), profNameSort[row], row == selectIndex)
        );
        scrollRect.CenterOn(selectIndex);
    }

    public void ClickList(int index)
    {
        if (!IsOpen)
            return;
        target.Value = index;
        Hide();
    }
}
