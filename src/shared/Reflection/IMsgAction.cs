namespace ClientServerLib;

/// <summary>A bound message handler.</summary>
public interface IMsgAction
{
    void Invoke(object?[]? parmar);

    void Invoke(object? key, object? msg);
}
