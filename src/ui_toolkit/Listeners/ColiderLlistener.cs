/*
 * Re-raises contact calls as delegates, so that other code can subscribe without implementing
 * IColiderListenr. A ColiderReciver looks up the nearest listener at each contact and calls one of
 * these methods, which passes its arguments on unchanged; without a subscriber the call does
 * nothing.
 */
namespace CFramework;

public delegate void ColiderEvent(ColiderReciver reciver, Collision info);

public delegate void TrigerEvent(ColiderReciver reciver, Collider other);

/// <summary>Turns the contacts of the receivers on and below its object into events.</summary>
public class ColiderLlistener : Component, IColiderListenr
{
    public ColiderEvent? onColiderStart;
    public ColiderEvent? onColiderEnd;
    /// <summary>
    /// A ColiderReciver reports this only while its IsColidering is set.
    /// </summary>
    public ColiderEvent? onColidering;
    public TrigerEvent? onTriggerStart;
    public TrigerEvent? onTriggerEnd;
    /// <summary>
    /// Needs IsTriggerStay on the ColiderReciver in the same way.
    /// </summary>
    public TrigerEvent? onTriggering;

    public void OnColiderStart(ColiderReciver reciver, Collision info) => onColiderStart?.Invoke(reciver, info);

    public void OnColiderEnd(ColiderReciver reciver, Collision info) => onColiderEnd?.Invoke(reciver, info);

    public void OnColidering(ColiderReciver reciver, Collision info) => onColidering?.Invoke(reciver, info);

    public void OnTriggerStart(ColiderReciver reciver, Collider other) => onTriggerStart?.Invoke(reciver, other);

    public void OnTriggerEnd(ColiderReciver reciver, Collider other) => onTriggerEnd?.Invoke(reciver, other);

    public void OnTriggering(ColiderReciver reciver, Collider other) => onTriggering?.Invoke(reciver, other);
}
