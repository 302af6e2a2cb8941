using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>Announces a gain of points over any screen: the amount slides in, rests, and leaves by the other side.</summary>
public sealed class PointGetProduction : SingletonCustom<PointGetProduction>
{
    private const float ANI_TIME = 1;
    private const float RestTime = 1;

    private float wSizeDef;
    private Vector3 posDef;
    private Action? finishCallBack;

    /// <summary>What slides; it waits off the screen.</summary>
    public required Node pointAnchor { get; init; }

    /// <summary>The amount, which grows to the left.</summary>
    public required Label getPoint { get; init; }

    /// <summary>Holds the amount and its coin, and is shifted to keep the pair centred.</summary>
    public required Node textAnchor { get; init; }

    public required Node coin { get; init; }

    public required ParticleSystem getEffect { get; init; }

    /// <param name="addPoint">Whether to put the amount into the wallet as well.</param>
    /// <param name="action">Runs when the amount has arrived, unless the production is cut off first.</param>
    /// <param name="posY">How far above its usual height it passes.</param>
    public void Play(int getPoint, bool addPoint = false, Action? action = null, float posY = 0, bool isPlaySe = true)
    {
        this.getPoint.Text = $"{getPoint}P";
        var width = this.getPoint.Size.X;
        textAnchor.SetLocalPositionX((width - wSizeDef) / 2);
        coin.SetLocalPositionX(-width);

        ResetProduction();
        pointAnchor.SetLocalPositionY(posDef.Y + posY);
        getEffect.SetLocalPositionY(posDef.Y + posY);
        pointAnchor.Active = true;
        pointAnchor.TweenLocalX(0, ANI_TIME).Ease(Ease.OutBack).OnComplete(CallBackAnim);
        pointAnchor
            .TweenLocalX(-posDef.X, ANI_TIME)
            .Ease(Ease.OutExpo)
            .Delay(ANI_TIME + RestTime)
            .OnComplete(() => pointAnchor.Active = false);
        getEffect.Play();

        if (addPoint)
            GameSaveData.AddHavePoint(getPoint);
        if (isPlaySe)
            AudioManager.Instance.SePlay(AudioManager.SE_INDEX.POINT_GET);
        finishCallBack = action;
    }

    public void ResetProduction()
    {
        pointAnchor.CancelTweens();
        pointAnchor.SetLocalPositionX(posDef.X);
        pointAnchor.Active = false;
        getEffect.Stop();
        getEffect.Clear();
    }

    public void CallBackAnim() => finishCallBack?.Invoke();

    protected override void OnCreate() => (wSizeDef, posDef) = (getPoint.Size.X, pointAnchor.LocalPosition);

    protected override void Update()
    {
        if (Input.KeyPressed(Key.S) && DebugManager.Instance.DEBUG)
            Play(Rand.Range(10, 3000));
    }
}
