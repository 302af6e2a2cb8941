namespace Homeroom.Engine;

/// <summary>
/// Lets a component beside a collider, or beside that collider's body, hear of touches. Implement the calls that you
/// need; they come after the physics step, and only where one of the two parties is a body that moves freely.
/// </summary>
public interface IContactHandler
{
    void OnContactEnter(Contact contact) { }

    /// <summary>Comes after every further step for which the touch lasts.</summary>
    void OnContactStay(Contact contact) { }

    void OnContactExit(Contact contact) { }

    void OnTriggerEnter(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
