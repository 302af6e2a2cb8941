/*
 * Drives the picker for the two words of a player's title with real clicks and drags. Open unlocks
 * the default words, builds the picker around a small Editor and runs the game briefly before a
 * test touches it. The picker reads and writes the words through that Editor and blocks its input
 * while open, so the tests look at the Editor to see what was chosen.
 */
using Homeroom.Game.Backend;

namespace Homeroom.Game.Tests.Backend;

public sealed class TitlePickerTests : IDisposable
{
    private readonly Device device = new(new Backstage());
    private readonly Editor editor = new();

    public void Dispose() => device.Dispose();

    /// <summary>
    /// A row of the list is 95 units high, so 16.25 rows is an offset of 1543.75. A word below zero
    /// opens the first tab at its top.
    /// </summary>
    [Theory]
    [InlineData(18, 0, 16.25f)]
    [InlineData(96, 2, 12.25f)]
    [InlineData(-7, 0, 0)]
    public void ItOpensAtTheCurrentWordAsFarAsTheListReaches(int word, int tab, float rowsScrolled)
    {
        editor.achieve1 = word;

        var picker = Open(slot: 0);

        Assert.Equal((tab, rowsScrolled * 95), (picker.tagObject.Selected, picker.achieveList[tab].scrollRect.Offset));
    }

    [Fact]
    public void ATitleCannotLoseBothWordsAndChoosingClearsTheNewMarks()
    {
        editor.achieve2 = 1;
        // Word 219 is on the sixth tab. It is unlocked before the picker opens, so that tab alone
        // carries a mark.
        OnlineUserData.OpenAchieve(219);
        var picker = Open(slot: 1);
        Assert.Equal([false, false, false, false, false, true], picker.tagNewList.Select(mark => mark.Active));

        // The first word is already empty, so emptying the second is refused and the picker stays
        // open, with the editor still blocked.
        device.Game.Click(Row(picker, "なし"));
        Assert.Equal((1, false), (editor.achieve2, editor.TakesInput));
        device.Game.Click(Row(picker, "中学生"));
        device.Game.Run(0.4f);

        Assert.Equal((0, 3, true), (editor.achieve1, editor.achieve2, editor.TakesInput));
        Assert.True(picker.IsDestroyed);
        Assert.False(OnlineUserData.CheckNewAchieve());
    }

    [Fact]
    public void ADragScrollsWithoutChoosingAndALockedWordCannotBeChosen()
    {
        editor.achieve1 = 27;
        var picker = Open(slot: 0);
        var list = picker.achieveList[0].scrollRect;
        // The grip is the row's place before the scroll, and the drag keeps using it while the row
        // itself moves.
        var (before, grip) = (list.Offset, Row(picker, "精霊").Node.Position.XY);

        // かけだし is not among the default words, so this click must change nothing. The check after
        // the drag covers both.
        device.Game.Click(Row(picker, "かけだし"));
        World.Current.Input.Press(grip);
        World.Current.Input.Move(grip + new Vector2(0, 30));
        device.Game.Run(1);
        World.Current.Input.Release(grip + new Vector2(0, 30));
        device.Game.Run(1);

        Assert.Equal((27, before + 30), (editor.achieve1, list.Offset));
        // Row looks up the position again, since the drag has moved the list by 30.
        device.Game.Click(Row(picker, "精霊"));
        Assert.Equal(28, editor.achieve1);
    }

    /// <summary>
    /// Single also makes the test fail if a word appears in two rows.
    /// </summary>
    private static OnlineAchieveBase Row(OnlineAchieveList picker, string word) =>
        picker.Node.FindAll<OnlineAchieveBase>().Single(row => row.nameText.Text == word);

    private OnlineAchieveList Open(int slot)
    {
        OnlineUserData.DefaultOpenAchieve();
        var picker = World.Spawn(TitlePickerTemplate.Build(editor).At(Screen.Center.X, Screen.Center.Y));
        picker.Show(slot);
        device.Game.Run(0.3f);
        return picker;
    }

    private sealed class Editor : ITitleEditor
    {
        public int achieve1 { get; set; }
        public int achieve2 { get; set; }
        public float seInterval { get; set; }
        public bool TakesInput { get; private set; } = true;

        public void SetAchieve1(int achieve) => achieve1 = achieve;

        public void SetAchieve2(int achieve) => achieve2 = achieve;

        public void Interactable(bool flg) => TakesInput = flg;
    }
}
