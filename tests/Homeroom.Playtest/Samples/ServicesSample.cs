/*
 * Builds a screen whose buttons call shared services, and keeps the results in Answer and Picked,
 * where a script can read them by member path. A card reports its number to Pick. The question
 * button starts a chain of dialogs, Ask, Agree and Explain, in which a callback of one opens the
 * next. Answer becomes "yes" at the end of that chain, "no" from the second callback of the first
 * dialog, and "back" when the layer ends.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Playtest;

/// <summary>A screen that uses the dialog, the navigator, a list, the toast and the speaker button.</summary>
internal sealed class ServicesSample : Component, ILayer
{
    private const int CardCount = 12;
    private const float CardStep = 190;

    public required ScrollManager List { get; init; }

    public string Answer { get; private set; } = "";

    /// <summary>
    /// Starts at -1 because 0 is the number of the first card.
    /// </summary>
    public int Picked { get; private set; } = -1;

    [Opens(nameof(ServicesSample))]
    public static Node Build()
    {
        var (cards, bar) = (new Node("Cards"), ScrollTemplate.Bar(600));
        var sample = new ServicesSample { List = ScrollTemplate.Sideways(670, 220, cards, bar) };
        // The first card stands at -240 and the last, number 11, at 11 * 190 - 240 = 1850.
        for (var i = 0; i < CardCount; i++)
            cards.Add(Card(i).OnClick(sample.Pick, i).At(i * CardStep - 240, 0));
        // The end is 480 - 11 * 190 = -1610. Moved by that much, the last card stands at 1850 -
        // 1610 = 240, as far right of the middle as the first one began left of it.
        sample.List.SetEndAnchorPos(480 - (CardCount - 1) * CardStep, 0, 0);
        return sample
            .With(
                Ui.Backdrop("backdrop_sky"),
                Ui.Header("コレクション"),
                SpeakerTemplate.Build().At(303, 470),
                Ui.Paper(UiLayout.ContentWidth, 320).At(0, 245).With(sample.List.At(0, 35), bar.At(0, -105)),
                Ui.SmallButton("しつもん", Palette.Green, sample.Ask).At(-240, -280),
                Ui.SmallButton("はなす", Palette.Blue).OnClick(Speak, CharacterManager.FaceType.NORMAL).At(-240, -385),
                Ui.SmallButton("なく", Palette.Purple).OnClick(Speak, CharacterManager.FaceType.SP_3).At(-240, -490)
            )
            .Node;
    }

    public void LayerEnd(SceneManager.LayerCloseType closeType) => Answer = "back";

    protected override void OnEnable() => this.OpenLayer();

    /// <summary>
    /// Five pictures serve all the cards in turn, so card 7 shows loading_obj_2.
    /// </summary>
    private static Button Card(int no) =>
        Ui.Pressable(176, 200)
            .With(Ui.Card(176, 200), Ui.Image($"loading_obj_{no % 5}", 140).At(0, 22), Ui.Body($"No.{no}").At(0, -64));

    private static void Speak(CharacterManager.FaceType face)
    {
        var navigator = CharacterManager.Instance;
        navigator.Show(CharacterManager.CharaType.GIRL, new(560, 420, 0), face, isFade: true);
        navigator.ShowWord(
            face == CharacterManager.FaceType.SP_3
                ? "ざんねん…"
                : "おかえりなさい！\nきょうも いっしょに\nがんばろうね",
            0.5f
        );
    }

    private void Pick(int no)
    {
        // While the list declares its buttons invalid, a press leaves Picked as it was and shows
        // no toast.
        if (List.IsButtonInvalid())
            return;
        Picked = no;
        ToastManager.Instance.ShowToast($"No.{no}をえらびました");
    }

    private void Ask() =>
        DM.Instance.OpenDialog(
            new()
            {
                DIALOG_TEXT = "100ポイントをつかって\nもういちど対戦しますか？",
                CALL_BACK = [Agree, () => Answer = "no"],
                SHOW_BACK_FADE = true,
            }
        );

    private void Agree() =>
        DM.Instance.OpenDialog(
            new()
            {
                DIALOG_TEXT = "通信に失敗しました\n通信環境のよい場所で\nもういちど\nお試しください",
                CALL_BACK = [Explain],
                BUTTON_TEXT = ["とじる"],
                SHOW_BACK_FADE = true,
            }
        );

    private void Explain() =>
        DM.Instance.OpenDialog(new() { DIALOG_TEXT = "ポイントが足りません", CALL_BACK = [() => Answer = "yes"] });
}
