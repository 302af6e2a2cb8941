using Homeroom.Game.Curling;
using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>Gives an obstacle the sound that it makes when the piece runs into it.</summary>
internal sealed class KnockSound(AudioManager.SE_INDEX sound) : Component, IContactHandler
{
    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Node.Find<Curling_Stone>() is not null)
            AudioManager.Instance.SePlay(sound);
    }
}
