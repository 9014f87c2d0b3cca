namespace ClientServerLib;

/// <summary>A part of an <see cref="IActor"/>. It lives in a <see cref="CompentManager"/>, not in the scene.</summary>
public interface IComponent
{
    void Awake();

    void OnDestroy();
}

/// <summary>A component that wants one call before its first update.</summary>
public interface IStart
{
    void Start();
}

/// <summary>A component that wants a call at every update.</summary>
public interface IUpdate
{
    void Update();
}
