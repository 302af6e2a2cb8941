namespace Homeroom.Game.Framework;

/// <summary>Blinks the renderer on its node, which changes every <paramref name="INTERVAL_FLASHING_TIME"/> seconds.</summary>
public sealed class FlashingScript(float INTERVAL_FLASHING_TIME = 1) : Component
{
    protected override void OnEnable()
    {
        UpdateHandler(0);
        this.TweenValue(0, 1, INTERVAL_FLASHING_TIME, UpdateHandler).PingPong();
    }

    protected override void OnDisable() => this.CancelTweens();

    private void UpdateHandler(float value)
    {
        if (value is 0 or 1)
            Node.Get<Renderer>().Enabled = value == 0;
    }
}
