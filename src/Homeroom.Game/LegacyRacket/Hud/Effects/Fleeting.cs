namespace Homeroom.Game.LegacyRacket;

/// <summary>Keeps an effect for some game seconds, fading it at the end, and then destroys it.</summary>
internal sealed class Fleeting(float seconds) : Component
{
    private const float FadeTime = 0.2f;

    protected override void OnCreate() =>
        Node.TweenOpacity(0, FadeTime).Delay(seconds - FadeTime).OnComplete(Node.Destroy);
}
