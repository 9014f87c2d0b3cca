namespace CFramework;

/// <summary>Passes the contacts of its object's collider to the nearest listener on or above that object.</summary>
public class ColiderReciver : Component, IContactHandler
{
    /// <summary>Also reports every step for which a collision lasts.</summary>
    public bool IsColidering;

    /// <summary>Also reports every step spent in a trigger.</summary>
    public bool IsTriggerStay;

    public IColiderListenr? FindLienter() => SceneObject.GetInParents<IColiderListenr>();

    public void OnContact(ContactPhase phase, Collision contact)
    {
        var listener = FindLienter();
        switch (phase, contact.IsTrigger)
        {
            case (ContactPhase.Begin, false):
                listener?.OnColiderStart(this, contact);
                break;
            case (ContactPhase.Stay, false) when IsColidering:
                listener?.OnColidering(this, contact);
                break;
            case (ContactPhase.End, false):
                listener?.OnColiderEnd(this, contact);
                break;
            case (ContactPhase.Begin, true):
                listener?.OnTriggerStart(this, contact.Other);
                break;
            case (ContactPhase.Stay, true) when IsTriggerStay:
                listener?.OnTriggering(this, contact.Other);
                break;
            case (ContactPhase.End, true):
                listener?.OnTriggerEnd(this, contact.Other);
                break;
        }
    }
}
