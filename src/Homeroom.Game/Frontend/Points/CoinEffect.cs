namespace Homeroom.Game.Frontend;

/// <summary>Spins a coin on its edge for as long as it shows: slowly, then in a whirl, then slowly again.</summary>
public sealed class CoinEffect : Component
{
    private const float HalfTurns = 4;
    private const float SpinTime = 2.75f;

    protected override void OnEnable()
    {
        Turn(0);
        this.TweenValue(0, HalfTurns, SpinTime, Turn).Ease(Ease.InOutCirc).Loop();
    }

    protected override void OnDisable() => this.CancelTweens();

    private void Turn(float halfTurns) => this.Scaled(MathF.Abs(MathF.Cos(halfTurns * MathF.PI)), 1);
}
