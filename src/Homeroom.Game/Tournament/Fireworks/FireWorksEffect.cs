namespace Homeroom.Game.Tournament;

/// <summary>One firework: a rocket that climbs for as long as it emits, and the parts that burst where it ends.</summary>
public sealed class FireWorksEffect : Component
{
    private float? fadeOutSpeed;

    /// <summary>The rocket, then the parts of the burst. A part that is white takes the colour of the one before it.</summary>
    public required IReadOnlyList<ParticleSystem> particleList { get; init; }

    /// <summary>Carries the rocket and the burst upwards.</summary>
    public required Node shell { get; init; }

    /// <summary>How high the shell climbs in a second of flight.</summary>
    public required float Climb { get; init; }

    /// <summary>The seconds from the launch to the burst.</summary>
    public float FlightTime
    {
        get => particleList[0].Duration;
        set => particleList[0].Duration = value;
    }

    /// <summary>Paints the parts, asking for a colour for the first and for each that is not to share one.</summary>
    public void SetColors(Func<Color> draw)
    {
        var color = draw();
        foreach (var (index, part) in particleList.Index())
        {
            if (index > 0 && part.Color != Color.White)
                color = draw();
            part.Color = color;
        }
    }

    /// <summary>Makes every spark age by so many more seconds each second.</summary>
    public void FadeOut(float speed) => fadeOutSpeed = speed;

    protected override void OnStart() =>
        shell.TweenLocalY(Climb * FlightTime, FlightTime).Ease(Ease.OutQuad).OnComplete(Explode);

    protected override void Update()
    {
        if (fadeOutSpeed is not { } speed)
            return;
        for (var i = 0; i < particleList.Count; i++)
            particleList[i].Age(speed * Time.DeltaTime);
    }

    private void Explode()
    {
        foreach (var part in particleList.Skip(1))
            part.Play();
    }
}
