using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>Makes something clatter as it falls on the desk. Its first touch, as it is stood there, is silent.</summary>
public sealed class MiniGameRacket : Component, IContactHandler
{
    private const float SE_INTERVAL = 0.3f;

    private float seInterval;
    private bool isFirstHit;

    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Node.Tag != "Desk")
            return;
        if (isFirstHit && seInterval <= 0)
        {
            seInterval = SE_INTERVAL;
            AudioManager.Instance.SePlay(AudioManager.SE_INDEX.RACKET_FALL_DOWN);
        }
        isFirstHit = true;
    }

    protected override void Update() => seInterval -= Time.DeltaTime;
}
