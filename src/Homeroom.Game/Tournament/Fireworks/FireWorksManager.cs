using Homeroom.Game.Services;

namespace Homeroom.Game.Tournament;

/// <summary>Launches fireworks of random kinds and colours from random points of an area that stands on its node.</summary>
public sealed class FireWorksManager(FireWorksList fireWorksList, Vector2 launchArea) : Component
{
    /// <summary><see cref="createRate"/> counts the launches in so many seconds.</summary>
    private const float RatePeriod = 10;
    private const float LaunchVolume = 0.25f;
    private const float ExplosionVolume = 0.9f;

    private readonly List<FireWorksEffect> createEffectList = [];
    private readonly bool[] isCreateEffective = [.. Enumerable.Repeat(true, fireWorksList.FireworksTypeNum)];

    /// <summary>Seconds since the last launch; so many at first that the first comes at once.</summary>
    private float nowTime = RatePeriod;

    public bool IsPlay { get; set; }

    /// <summary>Goes on launching after <see cref="createTime"/> has run out.</summary>
    public bool IsLoop { get; set; }

    /// <summary>The seconds of launching that are left.</summary>
    public float createTime { get; set; } = 1;

    public float createRate { get; set; } = 1;

    /// <summary>The range of the factor on each rocket's flight time.</summary>
    public Between ExplosionRange { get; init; } = (0.8f, 1.2f);

    /// <summary>The range of each of a colour's red, green and blue.</summary>
    public Between ColorRange { get; init; } = (0.5f, 1);

    public int FireworksTypeNum => fireWorksList.FireworksTypeNum;

    /// <summary>Allows or forbids a kind. One kind at least must stay allowed.</summary>
    public void SetIsCreateEffective(bool effective, int index)
    {
        var kind = Math.Clamp(index, 0, FireworksTypeNum - 1);
        if (kind != index)
            Log.Error($"index is out of range : {index}");
        isCreateEffective[kind] = effective;
    }

    public void FadeOut(float speed) => createEffectList.ForEach(firework => firework.FadeOut(speed));

    public void Clear()
    {
        createEffectList.ForEach(firework => firework.Node.Destroy());
        createEffectList.Clear();
    }

    protected override void Update()
    {
        if (!IsPlay)
            return;
        createTime -= Time.DeltaTime;
        if (createTime <= 0 && !IsLoop)
            return;
        if (nowTime > RatePeriod / createRate)
            Launch();
        nowTime += Time.DeltaTime;
    }

    protected override void OnDisable() => Clear();

    private static float Draw(Between range) => Rand.Range(range.Min, range.Max);

    private void Launch()
    {
        int[] allowed = [.. Enumerable.Range(0, FireworksTypeNum).Where(kind => isCreateEffective[kind])];
        var firework = fireWorksList.GetFireworks(Rand.Pick(allowed));
        firework.At(Rand.Range(-0.5f, 0.5f) * launchArea.X, Rand.Value * launchArea.Y);
        firework.FlightTime *= Draw(ExplosionRange);
        firework.SetColors(() => new(Draw(ColorRange), Draw(ColorRange), Draw(ColorRange)));
        createEffectList.RemoveAll(spent => spent.IsDestroyed);
        createEffectList.Add(Node.Add(firework));
        nowTime = 0;

        var audio = AudioManager.Instance;
        audio.SePlay(AudioManager.SE_INDEX.FIREWORKS_SHOOT_UP, volume: LaunchVolume);
        StartRoutine(
            audio._SePlay(AudioManager.SE_INDEX.FIREWORKS_EXPLO, volume: ExplosionVolume, delay: firework.FlightTime)
        );
    }
}
