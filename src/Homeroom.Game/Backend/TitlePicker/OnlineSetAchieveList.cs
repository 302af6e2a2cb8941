using Homeroom.Game.Art;

namespace Homeroom.Game.Backend;

/// <summary>One tab of the title picker.</summary>
public sealed class OnlineSetAchieveList(Range words) : Component
{
    public const float RowHeight = 95;

    /// <summary>The rows of the title table that this tab offers.</summary>
    public List<int> profName { get; } =
    [
        .. Enumerable
            .Range(0, OnlineUserData.AchiveList.Count)
            .Take(words)
            .Where(word => !OnlineUserData.CheckNonUse(word)),
    ];

    public required ListView<OnlineAchieveBase> scrollRect { get; init; }

    /// <param name="mayBeEmpty">False while the title's other word is the empty one: a title needs one word.</param>
    public void SetListType(int selectIndex, bool mayBeEmpty) =>
        scrollRect.Show(
            profName.Count,
            (position, row) =>
            {
                var word = profName[position];
                row.SetData(
                    word,
                    selected: word == selectIndex,
                    open: OnlineUserData.CheckOpenAchieve(word) && (word != 0 || mayBeEmpty)
                );
            }
        );
}
