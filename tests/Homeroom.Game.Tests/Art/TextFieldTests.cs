using Homeroom.Game.Art;
using Homeroom.Game.Tests.Framework;

namespace Homeroom.Game.Tests.Art;

public sealed class TextFieldTests : WorldTest
{
    private readonly TextField field;

    public TextFieldTests()
    {
        field = new TextField(400, 88) { MaxLength = 7, Text = "たろう" }.At(300, 600);
        World.Spawn(field.Node);
    }

    /// <summary>Each input is a key's name, or else a text that is typed.</summary>
    [Theory]
    [InlineData("はなこ", "はなこ")]
    [InlineData("", "Backspace")]
    [InlineData("たろ", "End", "Backspace")]
    [InlineData("たろー", "End", "Left", "ー", "Delete", "Delete")]
    [InlineData("大たろう", "Home", "Backspace", "Left", "大")]
    [InlineData("たろうです！！", "End", "です！！！！")]
    [InlineData("たろうです！", "End", "です！𠮷")]
    [InlineData("た", "た𠮷", "Backspace")]
    [InlineData("たろう", "Enter", "はなこ")]
    public void KeysAndTextEditTheLine(string expected, params string[] inputs)
    {
        Click(0);
        foreach (var input in inputs)
        {
            if (Enum.TryParse<Key>(input, out var key))
                Game.Input.PressKey(key);
            else
                Game.Input.Type(input);
            Game.Step();
        }

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void PastingGoesToTheClickedPlaceWithoutItsLineBreaks()
    {
        Application.Clipboard.Text = "山\r\n田\t";
        Click(0);
        Click(-145);

        Game.Input.PressKey(Key.Paste);
        Game.Step();

        Assert.Equal("た山田ろう", field.Text);
    }

    [Fact]
    public void ACompositionShowsButCountsOnlyOnceConfirmedOrLeft()
    {
        Click(0);
        Assert.Equal(new Rect(100, 556, 400, 88), Game.Input.TextArea);

        Game.Input.Compose("やまだ");
        Game.Input.PressKey(Key.Enter);
        Game.Run(0.1f);
        Assert.Equal(("たろう", true), (field.Text, field.IsFocused));
        Assert.Contains(field.Node.FindAll<Label>(), label => label.Text == "やまだ");

        Game.Input.Type("山田");
        Game.Input.Compose("さん");
        Game.Run(0.1f);
        Click(300);
        Assert.Equal(("山田さん", false, null), (field.Text, field.IsFocused, Game.Input.TextArea));
    }

    private void Click(float x)
    {
        var place = field.Node.Position.XY + new Vector2(x, 0);
        Game.Input.Press(place);
        Game.Input.Release(place);
        Game.Run(0.1f);
    }
}
