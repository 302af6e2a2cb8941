namespace Homeroom.Game.Curling;

/// <summary>A board around the sheet: a stone that touches it stops dead and is out.</summary>
public sealed class Curiing_FailureCheck : Component, IContactHandler
{
    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Node.Find<Curling_Stone>() is not { } stone)
            return;
        stone.rigid.IsKinematic = true;
        stone.SetIsFailure();
    }
}
