/*
 * Checks the two separate language switches and the look-ups behind them. The stored preference
 * drives the localizer components, while Localize_Define.Language drives text tables, layout
 * changes and atlas pictures, so a test sets the one it needs before building its nodes. The
 * remaining tests cover placeholders, talk lines and what is shown when a picture is unknown.
 */
using Homeroom.Game.Framework;
using static Homeroom.Game.Framework.TextDataBaseItemEntity;

namespace Homeroom.Game.Tests.Framework;

public sealed class LanguageTests : WorldTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStoredLanguageDrivesTheLocalizersButNotTheTables(bool english)
    {
        Preferences.Current.SetInt(Define.LanguageKey, english ? 1 : 0);
        var (label, sized) = (new Label().With(new TextLocalizer("はい", "Yes")), new Label("いいえ", 30));
        var controller = sized.Node.Add(new TextMeshController { ENGLISH_TEXT = "No" });
        var sprite = new Sprite().With(new ColorLocalizer(ColorPalet.red, ColorPalet.blue));
        var camera = new Camera().Node.Add(new CameraLocalizer(ColorPalet.red, ColorPalet.blue));
        var (ja, en) = (new Node(), new Node());
        var root = World.Spawn(new Node { label, sized, sprite, camera, new ObjectLocalizer(ja, en) });
        // A text set by hand does not last: enabling the node again restores the one for the
        // stored language.
        controller.Text = "changed";
        Reenable(root);
        camera.UpdateColor();

        Assert.Equal(english ? ("Yes", "No", 30) : ("はい", "いいえ", 30f), (label.Text, sized.Text, sized.FontSize));
        Assert.Equal((!english, english), (ja.Active, en.Active));
        Assert.Equal(english ? ColorPalet.blue : ColorPalet.red, sprite.Color);
        Assert.Equal(sprite.Color, camera.Node.Get<Camera>().Background);
        // The table answers in Japanese in both cases, since the stored preference is not its
        // switch.
        Assert.Equal("カーリング", new TextDataBaseManager().Get(DATABASE_NAME.CURLING, 0));
    }

    [Theory]
    [InlineData(Localize_Define.LanguageType.Japanese, 30, 0, "先攻")]
    [InlineData(Localize_Define.LanguageType.English, 20, 5, "First")]
    public void TheOtherSwitchDrivesTablesAndLayouts(
        Localize_Define.LanguageType language,
        float font,
        float x,
        string text
    )
    {
        Localize_Define.Language = language;
        var row = new TextDataBaseRichText(DATABASE_NAME.CURLING, 0);
        // The target's font size and position apply in English alone; in Japanese the label keeps
        // 30 and 0. Its text comes from the row passed to TextUpdate, not the row 0 it was built
        // with.
        var label = new Label("", 30).With(row, new Localize_Target { changeSize_Font = 20, changePos = new(5, 0, 0) });
        World.Spawn(new Node { new TextDataBaseManager(), new Localize_Manager(), label.Hidden() });
        row.TextUpdate(1);
        Assert.Equal((font, x, text), (label.FontSize, label.Node.LocalPosition.X, label.Text));
    }

    [Fact]
    public void PlaceholdersWithoutAnArgumentStayAndEveryTalkHasItsLines()
    {
        var texts = new TextDataBaseManager();
        // Placeholders are numbered from 0. One argument fills the first and leaves the second as
        // written, and surplus arguments are ignored.
        Assert.Equal("3対<number_1>", texts.GetReplaceTag(DATABASE_NAME.CURLING, 5, TAG_NAME.NUMBER, "3"));
        Assert.Equal("3対4", texts.GetReplaceTag(DATABASE_NAME.CURLING, 5, TAG_NAME.NUMBER, "3", "4", "5", "6"));
        Assert.Equal("はなの番", texts.GetReplaceTag(DATABASE_NAME.CURLING, 4, TAG_NAME.NAME, "はな"));

        var lines = Enum.GetValues<TalkDataTable.TalkType>().SelectMany(texts.GetTalkData);
        Assert.Equal(7, lines.Count(line => line.text != ""));
    }

    [Fact]
    public void AMarkedPictureReturnsWhenEnabledAndAnUnknownOneShowsTheFirst()
    {
        var picture = new SpriteController { ENGLISH_CHANGE_FLG = true };
        World.Spawn(new Sprite("loading_obj_3").With(picture));
        Game.Step();
        picture.TextureName = "nothing";
        // The controller remembers the unknown name it was given while the sprite falls back to
        // picture 0, so the two names differ.
        Assert.Equal(("nothing", "loading_obj_0"), (picture.TextureName, picture.Sprite.PictureName));
        Reenable(picture);
        Assert.Equal("loading_obj_3", picture.Sprite.PictureName);
    }

    [Fact]
    public void AtlasesAnswerOnlyForTheirOwnPictures()
    {
        var atlases = new SAManager();
        Assert.Equal("number_1", atlases.GetSprite(SAManager.SAType.Common, "number_1")?.Name);
        // A picture held by another atlas is answered with null, not fetched from there.
        Assert.Null(atlases.GetSprite(SAManager.SAType.Race, "number_1"));
    }

    /// <summary>
    /// The English picture has the same name with "en" in front. Where none exists, as for
    /// number_1, the plain name is used.
    /// </summary>
    [Theory]
    [InlineData(Localize_Define.LanguageType.Japanese, "_screen_you", "_screen_you")]
    [InlineData(Localize_Define.LanguageType.English, "_screen_you", "en_screen_you")]
    [InlineData(Localize_Define.LanguageType.English, "number_1", "number_1")]
    public void AnAtlasPrefersTheEnglishPictureWhereThereIsOne(
        Localize_Define.LanguageType language,
        string name,
        string found
    )
    {
        Localize_Define.Language = language;
        Assert.Equal(found, new SAManager().GetSprite(SAManager.SAType.Common, name)?.Name);
    }
}
