/*
 * Puts the profile editor together and ties its controls to their handlers. Build makes the card
 * first, because OnlineProfile requires it, then adds three groups: the piece board, the sheet and
 * the buttons. Card creates the inputs with their lists and clicks, while Sheet only places them,
 * in rows that Entry spaces by RowStep. The entry button's caption and the profile's values are
 * not set here: OnlineProfile.Show and OnlineProfileUser.SetData fill them in.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Backend;
using Homeroom.Game.Frontend;
using static Homeroom.Game.Frontend.MenuParts;
using static Homeroom.Game.Online.OnlineProfileList;

namespace Homeroom.Game.Online;

/// <summary>The profile editor, from the top: the piece on a chalkboard, the card, and the buttons.</summary>
internal static class ProfileTemplate
{
    private const float CardHeight = 720;
    private const float RowStep = 94;
    private const float FieldHeight = 84;

    // The card has two columns, each of a caption and a box; a wide box spans both.
    private const float LeftBox = -256;
    /// <summary>
    /// The left box runs from -256 to 48 and the right one from 128 to 328. The 80 between them
    /// hold the right column's captions.
    /// </summary>
    private const float LeftWidth = 304;
    private const float RightBox = 128;
    private const float RightWidth = 200;
    /// <summary>
    /// Reaches from the left box's left edge to the right box's right edge: 128 + 200 + 256 = 584.
    /// </summary>
    private const float WideWidth = RightBox + RightWidth - LeftBox;

    /// <summary>More than a name may have, so that a long forbidden word can be typed whole and so be found.</summary>
    private const int NameInputLength = 12;
    /// <summary>
    /// Three digits also keep a typed age well inside the range of the int that ReadAge parses it
    /// into.
    /// </summary>
    private const int AgeDigits = 3;

    public static OnlineProfile Build(Scene_Online screen)
    {
        var card = Card(screen);
        var profile = new OnlineProfile
        {
            sceneOnline = screen,
            profileUser = card,
            entryButton = MainButton("", "icon_check", 400),
            deleteBt = Ui.TextButton("削除に\nついて", Palette.Sand, 136, 96),
            changeButtonFrame = new("LockNotice"),
        };
        profile.deleteBt.Face.FontSize = 24;
        // The button covers all three basic rows: it is 3 * 94 + 60 = 342 high around y = -64, so
        // it reaches from 107 down to -235, and the lowest box ends at -230. A change to RowStep
        // carries it along, but a fourth row would need a larger factor.
        // OnlineProfile.Interactable shows the whole node only while the fields are locked.
        profile.changeButtonFrame.With(
            Ui.Pressable(UiLayout.ContentWidth, 3 * RowStep + 60, profile.ChangeBt).At(0, 30 - RowStep),
            Ui.Badge("いまは変更できません", Palette.Red, 300).At(178, 76),
            Ui.Image("emblem_lock", 60).At(16, 80)
        );

        profile.Frame.Add(card);
        profile.AddGroup(
            800,
            new("EraserFrame")
            {
                PieceBoard(card, profile.ClickSelect).At(0, Spread(424)),
                Ui.Header("プロフィール", profile.ClickReturn),
                Ui.HelpButton(screen.ClickHelp),
            }
        );
        profile.AddGroup(-1300, new("ProfileFrame") { Sheet(card, profile.changeButtonFrame).At(0, Spread(-54)) });
        profile.AddGroup(
            -500,
            new("ButtonFrame")
            {
                profile.entryButton.OnClick(profile.ClickEntry),
                profile.deleteBt.OnClick(profile.ClickDelete).At(-283, MainButtonY),
            }
        );
        return profile;
    }

    private static OnlineProfileUser Card(Scene_Online screen)
    {
        // The title boxes store a word's row number in AchiveList, so the words have to stay in
        // that order, with no row left out.
        string[] words = [.. OnlineUserData.AchiveList.Select(row => row.Word)];
        var card = new OnlineProfileUser
        {
            sceneOnline = screen,
            textName = new(LeftWidth, FieldHeight, $"{InputCheck.LongestName}文字まで")
            {
                MaxLength = NameInputLength,
                Filter = InputCheck.Drawable,
            },
            textAge = new(RightWidth - 56, FieldHeight) { MaxLength = AgeDigits, Filter = OnlineProfileUser.DigitsOf },
            Gender = new(LeftWidth, OnlineUserData.GenderList, null, GenderChoice),
            Lists = new Dictionary<LIST_TYPE, ProfileField>
            {
                [LIST_TYPE.ADDRESS] = Field(OnlineUserData.AddressList, RightWidth),
                [LIST_TYPE.CLUB] = Field(OnlineUserData.ClubList, LeftWidth),
                [LIST_TYPE.SUBJECT] = Field(OnlineUserData.SubjectList, RightWidth),
                [LIST_TYPE.TACTICS] = Field(OnlineUserData.TacticsList, WideWidth),
                [LIST_TYPE.ACHIEVELINK] = TitlePart(OnlineUserData.AchiveLinkList, 100),
            },
            textAchieve1 = TitlePart(words, 236),
            textAchieve2 = TitlePart(words, 236),
            noBattleButton = Ui.Toggle(isOn: true),
            selectPenAnchor = new(0.48f),
            PieceName = Ui.Heading("", 40, Palette.YellowChalk).Within(380),
        };
        card.Gender.OnChoose(card.ClickGender);
        // Each box opens the picker of its own key. A new key in Lists is wired here by itself,
        // but also needs a prompt in titleList.
        foreach (var (type, list) in card.Lists)
            list.Button.OnClick(card.ShowList, type);
        card.textAchieve1.Button.OnClick(card.ShowAchieveList, 0);
        card.textAchieve2.Button.OnClick(card.ShowAchieveList, 1);
        // The switch runs opposite to the stored number: on means noBattle 0, off means 1.
        card.noBattleButton.Button.OnClick(card.ClickNoBattleButton);
        return card;
    }

    private static Node PieceBoard(OnlineProfileUser card, Action choose) =>
        Ui.Chalkboard(UiLayout.ContentWidth, 216, withChalk: false)
            .With(
                Ui.Glow(260, Palette.Lemon.WithAlpha(0.75f)).At(-200, 0),
                Ui.Bobbing(card.selectPenAnchor, 4).At(-200, 0),
                Ui.Sparkles(180, 140, 1.5f).At(-200, 0),
                card.PieceName.At(116, 50),
                Ui.TextButton("ストーンをえらぶ", Palette.Green, 380, 88, choose, "icon_stone").At(116, -30)
            );

    private static Node Sheet(OnlineProfileUser card, Node lockNotice)
    {
        // The lock notice comes after the boxes because it has to lie over them. Its offsets count
        // from this node, where row 0 is at y = 0.
        var basic = new Node("Basic")
        {
            Ui.Tape("きほんのこと", Palette.Rose, 250).At(-206, 76).Turned(1.5f),
            Ui.Caption("7日に1回 変更できます").AlignedRight().At(RightBox + RightWidth - 6, 74),
            Entry("名前", card.textName, LeftBox, LeftWidth, row: 0),
            Entry("年齢", card.textAge, RightBox, RightWidth - 56, row: 0),
            Ui.Strong("才").At(RightBox + RightWidth - 28, 0),
            Entry("性別", card.Gender, LeftBox, LeftWidth, row: 1),
            Entry("出身", card.Lists[LIST_TYPE.ADDRESS], RightBox, RightWidth, row: 1),
            Entry("部活", card.Lists[LIST_TYPE.CLUB], LeftBox, LeftWidth, row: 2),
            Entry("教科", card.Lists[LIST_TYPE.SUBJECT], RightBox, RightWidth, row: 2),
            lockNotice,
        };
        // The three parts fill the wide box with gaps of 6: -292 to -56, -50 to 50 and 56 to 292,
        // which makes 584. Widening one means moving the others.
        var title = new Node("Title")
        {
            card.textAchieve1.At(-174, 0),
            card.Lists[LIST_TYPE.ACHIEVELINK].Node,
            card.textAchieve2.At(174, 0),
        };
        // The third line is set by hand at the height of row 2, since its long text runs across
        // both columns and does not fit beside a box as a caption.
        var free = new Node("Free")
        {
            Ui.Tape("たたかいかた", Palette.Mint, 250).At(-206, 76).Turned(-1.5f),
            Ui.Caption("いつでも 変更できます").AlignedRight().At(RightBox + RightWidth - 6, 74),
            Entry("称号", title, LeftBox, WideWidth, row: 0),
            Entry("作戦", card.Lists[LIST_TYPE.TACTICS], LeftBox, WideWidth, row: 1),
            Ui.Strong("ほかの人の挑戦をうけつける", 28).AlignedLeft().At(LeftBox - 66, -2 * RowStep + 4),
            card.noBattleButton.At(RightBox + RightWidth - 82, -2 * RowStep + 4),
        };
        return Ui.Paper(UiLayout.ContentWidth, CardHeight).With(basic.At(0, 244), free.At(0, -108));
    }

    /// <summary>
    /// Boxes are placed by their centre, so half the width is added to the left edge: left 128 and
    /// width 200 give x = 228. Rows count downwards from 0, so row 2 lies at y = -188.
    /// </summary>
    private static Node Entry(string caption, ISceneObject box, float left, float width, int row) =>
        new Node(caption) { Ui.Strong(caption, 28).At(left - 38, 2), box.At(left + width / 2, 0).Node }.At(
            0,
            -row * RowStep
        );

    /// <summary>
    /// The text starts 20 from the left edge and may take the width less 70, which keeps it off the
    /// arrow: in a box of 200 it ends at 50, and the arrow begins at 56.
    /// </summary>
    private static ProfileField Field(IReadOnlyList<string> names, float width) =>
        Box(
            names,
            width,
            Ui.Strong("", 32).AlignedLeft().Within(width - 70).At(20 - width / 2, 2),
            Ui.Icon("icon_down", 28, Palette.Blue).At(width / 2 - 30, 0)
        );

    /// <summary>
    /// The arrow sits below the word, not beside it, so that even the particle's box of 100 leaves
    /// 84 for text.
    /// </summary>
    private static ProfileField TitlePart(IReadOnlyList<string> names, float width) =>
        Box(
            names,
            width,
            Ui.Strong("", 30).Within(width - 16).At(0, 9),
            Ui.Icon("icon_down", 22, Palette.Blue).At(0, -22)
        );

    /// <summary>
    /// The pressable area is a full RowStep high and the paper only FieldHeight, so the areas of
    /// neighbouring rows meet without overlapping. ProfileField writes into the same label that is
    /// placed here.
    /// </summary>
    private static ProfileField Box(IReadOnlyList<string> names, float width, Label text, Sprite arrow)
    {
        var box = new ProfileField(names)
        {
            Button = Ui.Pressable(width, RowStep),
            Paper = Ui.Card(width, FieldHeight),
            Text = text,
        };
        box.Button.PressedScale = 0.97f;
        return box.With(box.Button.With(box.Paper, text, arrow));
    }

    private static (Button, Action<bool>) GenderChoice(string text, float width)
    {
        // The first entry of GenderList gets the boy's look and any other the girl's, which fits
        // the numbers a profile stores, where 1 is a girl.
        var isBoy = text == OnlineUserData.GenderList[0];
        var paper = Ui.Card(width, FieldHeight);
        var frame = Ui.Highlight(width - 10, FieldHeight - 10, isBoy ? Palette.Blue : Palette.Pink);
        var face = Ui.Image(isBoy ? "avatar_boy" : "avatar_girl", 60).At(-26, 1);
        var button = Ui.Pressable(width, RowStep).With(paper, frame, face, Ui.Strong(text, 32).At(34, 2));

        void Show(bool chosen)
        {
            // The choice alone sets this paper's colour. EnableInputs does not tint it for the
            // lock, as it does the other basic fields.
            paper.Color =
                !chosen ? Color.White
                : isBoy ? Palette.Ice
                : Palette.Rose;
            face.Alpha = chosen ? 1 : 0.45f;
            frame.SetActive(chosen);
        }
        return (button, Show);
    }
}
