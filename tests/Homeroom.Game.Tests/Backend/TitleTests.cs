/*
 * Checks the table of title words, which saved data refers to by number, so a word that moves
 * would change titles already chosen. Further tests cover how two words and a link become a title,
 * and how newly earned words survive a restart.
 */
using Homeroom.Game.Backend;

namespace Homeroom.Game.Tests.Backend;

public sealed class TitleTests
{
    [Fact]
    public void StoredNumbersFindTheirWords()
    {
        var words = OnlineUserData.AchiveList;

        Assert.Equal((244, 244), (words.Count, words.DistinctBy(word => word.Word).Count()));
        // Each tab is a range of the table, and its first word shows that the range still starts
        // where it should.
        Assert.Equal(
            ["", "平凡", "強い", "北海道", "シート", "国語"],
            OnlineUserData.AchiveTags.Select(tab => words[tab.Start.Value].Word)
        );
        Assert.Equal(
            ["かけだし", "見習い", "努力", "逆境", "優勝", "全国制覇", "連覇"],
            Enum.GetValues<ACHIEVE_TYPE>().Select(type => words[OnlineUserData.CheckIndexBase(type)].Word)
        );
        Assert.Equal(new("アニメ", "[漫画アニメ部に所属]"), words[239]);
        // The sorted list must hold the same clubs as the plain one, in whatever order.
        Assert.Equal(OnlineUserData.ClubList.Order(), OnlineUserData.ClubListSort.Order());
    }

    /// <summary>
    /// Without words, or with a number outside its table, the wins decide: 9 give 初心者 and 10 give
    /// 努力. The table ends at 243, so 244 is the first number beyond it.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 35, 0, "小学生の戦士")]
    [InlineData(0, 0, 35, 0, "戦士")]
    [InlineData(0, 7, 0, 9, "初心者")]
    [InlineData(-1, 0, 35, 10, "努力")]
    [InlineData(2, 17, 35, 777, "最強")]
    [InlineData(2, 7, 244, 1000, "一騎当千")]
    public void ATitleWithoutWordsOrBeyondTheTablesGivesWayToOneForTheWins(
        int first,
        int link,
        int second,
        int wins,
        string title
    ) => Assert.Equal(title, OnlineUserData.TitleOrDefault(first, link, second, wins));

    [Fact]
    public void EarnedWordsAreNewOnceAndStaySoOverARestartWhileDefaultWordsNeverAre()
    {
        var saved = new Preferences();
        using (new World(new() { Preferences = saved }))
        {
            OnlineUserData.DefaultOpenAchieve();
            Assert.Equal(124, Enumerable.Range(0, 244).Count(OnlineUserData.CheckOpenAchieve));
            // Three unlocks leave only two new words, so one of them adds nothing to the list.
            OnlineUserData.OpenAchieveType(ACHIEVE_TYPE.ONLINE_BATTLE_WIN, 6);
            OnlineUserData.OpenAchieve(56);
            OnlineUserData.OpenAchieve(97);
            OnlineUserData.SaveNewAchieve();
        }
        // Loading must skip an entry that is no number and one beyond the table, and keep the
        // rest.
        saved.SetString("NEW_ACHIEVE_FLG", saved.GetString("NEW_ACHIEVE_FLG") + ",x,999");

        using var world = new World(new() { Preferences = saved });
        OnlineUserData.LoadNewAchieve();

        Assert.Equal([56, 97], OnlineUserData.newAchieveList);
    }
}
