using Homeroom.Game.Art;
using Homeroom.Game.Backend;
using static Homeroom.Game.Services.AudioManager.SE_INDEX;

namespace Homeroom.Game.Online;

/// <summary>
/// The show between finding a rival and the match: the map homes in on their prefecture, clouds roll over it, and the two
/// cards face each other. It plays once, and leaves the lobby in pieces.
/// </summary>
public sealed class MatchingProduction : Component
{
    private const float ShortestSearch = 2;
    private const float ExitTime = 0.4f;
    private const float EntryTime = 0.3f;
    private const float DriftTime = 10;
    private const float MarkTime = 0.35f;
    private const float CloudsInTime = 1;
    private const float CloudSoundDelay = 0.5f;
    private const float MyCardY = -370;
    private const float RivalCardY = 350;

    /// <summary>Leaves the cards room to drift without leaving the screen.</summary>
    private const float CardScale = 0.96f;

    private double matchingStartTime;

    public required OnlineJapan japan { get; init; }
    public required OnlineUser myUser { get; init; }
    public required OnlineUser rivalUser { get; init; }

    /// <summary>The lobby's controls, and how far each moves to get out of the way.</summary>
    public required IReadOnlyList<(Node Control, Vector2 By)> exits { get; init; }

    /// <summary>Hides the whole screen while the face-off is set up.</summary>
    public required Node fadeEffect { get; init; }

    /// <summary>Names the rival's prefecture.</summary>
    public required Plate destination { get; init; }

    public required Node arena { get; init; }
    public required Node vs { get; init; }

    /// <summary>Whether the show has led to its match, or been called off.</summary>
    public bool IsOver { get; private set; }

    public void StartSearch()
    {
        matchingStartTime = Time.Now;
        japan.RandomStart();
    }

    public void Play(int address, Action finished)
    {
        foreach (var (control, by) in exits)
            control
                .TweenLocalPosition(control.LocalPosition + new Vector3(by, 0), ExitTime)
                .Ease(Ease.OutQuad)
                .Exclusive();
        destination.Text = $"{OnlineUserData.AddressList.AtOrFirst(address)}のライバルを発見！";
        StartRoutine(Fase0(address, finished));
    }

    /// <summary>Sees to it that no match follows, and takes down the search panel, which would cover any dialog.</summary>
    public void CallOff()
    {
        IsOver = true;
        OnlineAccessDialog.Instance.Hide();
    }

    private IEnumerable<Wait> Fase0(int address, Action finished)
    {
        // The access layer takes its panel down as it answers, which may be before the search has been seen.
        yield return Wait.EndOfFrame;
        if (Time.Now - matchingStartTime < ShortestSearch)
        {
            OnlineAccessDialog.Instance.Show(find: true);
            yield return Wait.Until(() => Time.Now - matchingStartTime >= ShortestSearch);
            OnlineAccessDialog.Instance.Hide();
        }
        yield return Wait.Seconds(0.3f);
        japan.SetAddress(address, PlayFase1);

        void PlayFase1() => StartRoutine(Fase1(finished));
    }

    private IEnumerable<Wait> Fase1(Action finished)
    {
        japan.Zoom();
        yield return Wait.Seconds(1);

        japan.StartTargetEffect();
        destination.Scaled(0, 0).SetActive(true);
        destination.TweenScale(1, EntryTime).Ease(Ease.OutBack);
        yield return Wait.Seconds(2);

        StartFadeEffect();
        yield return Wait.Seconds(1.5f);

        japan.SetActive(false);
        yield return Wait.Seconds(1);

        SetUpFaceOff();
        yield return Wait.Seconds(1);

        OnlineSounds.Play(ONLINE_VS);
        destination.SetActive(false);
        fadeEffect.TweenOpacity(0, EntryTime).OnComplete(() => fadeEffect.Active = false);
        myUser.TweenLocalX(10, EntryTime);
        rivalUser.TweenLocalX(-10, EntryTime);
        yield return Wait.Seconds(EntryTime);

        myUser.TweenLocalX(-20, DriftTime).Ease(Ease.OutQuad).Exclusive();
        rivalUser.TweenLocalX(20, DriftTime).Ease(Ease.OutQuad).Exclusive();
        yield return Wait.Seconds(1.5f);

        vs.Scaled(5, 5).Active = true;
        vs.TweenScale(1, MarkTime);
        vs.TweenSpin(new(0, 0, 720), MarkTime);
        yield return Wait.Seconds(2.5f);

        if (IsOver)
            yield break;
        IsOver = true;
        finished();
    }

    private void StartFadeEffect()
    {
        (fadeEffect.Active, fadeEffect.Opacity) = (true, 0);
        fadeEffect.TweenOpacity(1, CloudsInTime);
        OnlineSounds.Play(ONLINE_EFFECT2, CloudSoundDelay);
    }

    private void SetUpFaceOff()
    {
        var sideways = (Screen.Width - Screen.DesignWidth) / 2;
        arena.Active = true;
        myUser.At(800 + sideways, MyCardY).Scaled(CardScale).WearVersusFrame();
        rivalUser.At(-1100 - sideways, RivalCardY).Scaled(CardScale).WearVersusFrame();
        rivalUser.SetActive(true);
    }
}
