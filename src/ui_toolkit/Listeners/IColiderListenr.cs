namespace CFramework;

/// <summary>A component that hears of the contacts of every <see cref="ColiderReciver"/> on or below its object.</summary>
public interface IColiderListenr
{
    void OnColiderStart(ColiderReciver reciver, Collision info);

    void OnColiderEnd(ColiderReciver reciver, Collision info);

    void OnColidering(ColiderReciver reciver, Collision info);

    void OnTriggerStart(ColiderReciver reciver, Collider other);

    void OnTriggerEnd(ColiderReciver reciver, Collider other);

    void OnTriggering(ColiderReciver reciver, Collider other);
}
