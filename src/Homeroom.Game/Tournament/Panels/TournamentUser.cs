using Homeroom.Game.Backend;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tournament;

/// <summary>The panel with an entrant's stored profile. It is no layer: the back key acts on the screen beneath.</summary>
public sealed class TournamentUser : Component
{
    private const float OpenDelay = 0.1f;
    private const float ZoomTime = 0.2f;
    private const float PieceDelay = 0.25f;
    private const float CloseTime = 0.3f;

    /// <summary>Degrees a second.</summary>
    private const float PieceSpin = 40;

    private bool deleteOkFlg;
    private bool showOkFlg;

    public required Node dialog { get; init; }

    /// <summary>The dimmer behind the panel.</summary>
    public required Node Frame { get; init; }

    public required Label textAchieve { get; init; }
    public required Label textName { get; init; }
    public required Label textGender { get; init; }
    public required Label textAge { get; init; }
    public required Label textSubject { get; init; }
    public required Label textClub { get; init; }
    public required Label textAddress { get; init; }
    public required Label textBattle { get; init; }
    public required Sprite portrait { get; init; }
    public required PiecePicture piece { get; init; }

    /// <param name="userNo">The entrant's slot.</param>
    public void Show(int userNo)
    {
        if (!showOkFlg)
            return;
        showOkFlg = false;
        Frame.Active = true;

        var user = GameSaveData.GetTournamentUserData(userNo);
        textAchieve.Text = OnlineUserData.TitleOrDefault(
            user.achieve1,
            user.achieveLink,
            user.achieve2,
            user.battleWin
        );
        textName.Text = user.userName;
        textGender.Text = OnlineUserData.GenderList.AtOrFirst(user.gender);
        textAge.Text = $"{user.age}才";
        textSubject.Text = OnlineUserData.SubjectList.AtOrFirst(user.subject);
        textClub.Text = OnlineUserData.ClubList.AtOrFirst(user.club);
        textAddress.Text = OnlineUserData.AddressList.AtOrFirst(user.address);
        textBattle.Text = $"{user.battleWin}勝{user.battleLose}敗{user.battleDraw}分";
        portrait.PictureName = Entrants.AvatarOf(userNo);
        piece.Hidden().RacketNo = GameDataParams.ValidRacketNo(user.kindPen);
        StartRoutine(ShowInvoke());
    }

    public void ClickHide()
    {
        if (!deleteOkFlg)
            return;
        deleteOkFlg = false;
        AudioManager.Instance.SePlay(AudioManager.SE_INDEX.BUTTON_COMMON);
        StartRoutine(Hide());
    }

    protected override void OnEnable() => HideInvoke();

    protected override void Update()
    {
        if (piece.IsRunning)
            piece.Turn(PieceSpin * Time.DeltaTime);
    }

    private IEnumerable<Wait> ShowInvoke()
    {
        yield return Wait.Seconds(OpenDelay);
        dialog.Scaled(0, 0).TweenScale(1, ZoomTime).Ease(Ease.OutQuad);
        dialog.Active = true;
        yield return Wait.Seconds(PieceDelay);
        piece.SetActive(true);
        deleteOkFlg = true;
    }

    private IEnumerable<Wait> Hide()
    {
        Frame.Active = false;
        dialog.TweenScale(0, ZoomTime).Ease(Ease.OutQuad);
        yield return Wait.Seconds(CloseTime);
        HideInvoke();
    }

    private void HideInvoke()
    {
        dialog.Active = Frame.Active = deleteOkFlg = false;
        showOkFlg = true;
    }
}
